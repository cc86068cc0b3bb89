namespace Bowstead.Game.Core.Analytics;

/// <summary>Brings the analytics service up early, without collecting anything yet.</summary>
public sealed class ServicesInit : Component
{
    protected override void OnStart() => Engine.Current.Outside.Analytics.Connect();
}
