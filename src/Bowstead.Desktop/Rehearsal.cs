using Bowstead.Content;
using Bowstead.Desktop.Pictures;
using Bowstead.Game.Core.Names;

namespace Bowstead.Desktop;

/// <summary>
/// Plays a moment of a scene unseen, in an engine and on saves of its own. Layouts, models, tables, drawings and compiled code
/// are made once for the whole process, so the player's first visit finds them ready, and no list of them has to be kept.
/// </summary>
internal static class Rehearsal
{
    private const int Frames = 3;
    private const float FrameSeconds = 1 / 60f;

    public static void Play(string scene)
    {
        using var engine = new Engine(new EngineSetup { Game = BowsteadGame.Definition, FirstScene = scene });
        Preferences.SetFlag(Keys.FirstLaunchTutorial); // or Home would hide its HUD for the first speech
        engine.Start();
        for (var frame = 0; frame < Frames; frame++) engine.Step(FrameSeconds);
        foreach (var quad in engine.Ui.Draw())
        {
            if (quad.Sprite is SvgSprite drawing) SvgRasteriser.Prepare(drawing);
        }
    }
}
