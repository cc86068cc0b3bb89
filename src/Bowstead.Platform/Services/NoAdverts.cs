namespace Bowstead.Platform.Services;

/// <summary>What an engine has until it is given an advertising service: every request fails.</summary>
public sealed class NoAdverts : IAdverts
{
    private const string Reason = "There is no advertising service.";

    public bool IsConnected => false;

    public void Connect(string gameId, bool testMode, IAdvertListener listener) =>
        listener.OnConnectFailed(AdvertFault.NoService, Reason);

    public void Load(string unit, IAdvertListener listener) => listener.OnLoadFailed(unit, AdvertFault.NoService, Reason);

    public void Show(string unit, IAdvertListener listener) => listener.OnShowFailed(unit, AdvertFault.NoService, Reason);
}
