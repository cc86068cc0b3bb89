namespace Bowstead.Platform.Services;

/// <summary>Rewarded advertisements. A unit must be loaded before each showing; every answer comes on the main thread.</summary>
public interface IAdverts
{
    bool IsConnected { get; }

    void Connect(string gameId, bool testMode, IAdvertListener listener);

    void Load(string unit, IAdvertListener listener);

    void Show(string unit, IAdvertListener listener);
}
