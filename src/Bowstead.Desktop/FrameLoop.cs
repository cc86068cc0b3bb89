using Bowstead.Desktop.Devices;
using Bowstead.Desktop.Windowing;

namespace Bowstead.Desktop;

/// <summary>Reads the devices, steps the engine and draws it, at the frame rate that the game asks for.</summary>
internal sealed class FrameLoop(Engine engine, GameWindow window, Renderer renderer, SoundCard sound, TourOfScenes? tour)
{
    private const int MinimizedFrameRate = 10;

    private readonly InputDevices devices = new(window, engine.Input);
    private readonly FramePacer pacer = new();
    private readonly FrameCount shown = new();
    private Scene? drawnScene;
    private Scene? shownScene;

    public void RunUntil(StopSignal stop)
    {
        while (!stop.IsRaised && !window.CloseRequested && !engine.CloseAsked && tour?.IsOver != true)
        {
            var seconds = pacer.WaitForFrame(engine.Clock.TargetFrameRate);
            devices.Poll();
            if (window.IsMinimized) SleepWhileMinimized(stop);
            else PlayFrame(seconds);
        }

        shown.Report(Scene.Current.Name);
    }

    private void PlayFrame(float seconds)
    {
        engine.ScreenSize = window.Size.AsVector;
        engine.Step(seconds);
        Log.Guard(static renderer => renderer.Prepare(), renderer);

        // A software renderer's other threads filled in the last frame while this one was stepped and prepared.
        if (renderer.FillsInBehind) ShowDrawn();
        Log.Guard(static renderer => renderer.Submit(), renderer);
        drawnScene = Scene.Current;
        if (!renderer.FillsInBehind) ShowDrawn();
        tour?.Advance();
    }

    private void ShowDrawn()
    {
        if (drawnScene is null) return;
        window.Present();
        shown.Shown();

        if (shownScene == drawnScene) return;
        Log.Info($"Showing {drawnScene.Name}.");
        if (shownScene is null) HeadStart.PrepareOtherScenes();
        else Housekeeping.Tidy();
        shownScene = drawnScene;
        shown.Restart();
    }

    /// <summary>The game saves and stands still, so that nothing happens to a hero whom nobody is watching.</summary>
    private void SleepWhileMinimized(StopSignal stop)
    {
        engine.Suspend();
        sound.IsPaused = true;
        while (window.IsMinimized && !stop.IsRaised && !window.CloseRequested)
        {
            pacer.WaitForFrame(MinimizedFrameRate);
            devices.Poll();
        }

        sound.IsPaused = false;
    }
}
