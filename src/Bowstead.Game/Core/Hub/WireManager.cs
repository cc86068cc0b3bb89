namespace Bowstead.Game.Core.Hub;

/// <summary>Finds the scene's hub for components that were not handed one.</summary>
public static class WireManager
{
    /// <summary>Only scenes with a hub hold components that ask; anywhere else this logs an error and gives null.</summary>
    public static WireControl Wires
    {
        get
        {
            var wires = Sole<WireControl>.Current ??= Scene.Find<WireControl>();
            if (wires == null) Log.Error("WireControl not found in scene! Make sure it exists in the scene.");
            return wires!;
        }
    }

    public static void Initialize(WireControl wires) => Sole<WireControl>.Current = wires;
}
