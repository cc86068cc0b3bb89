/*
 * Lays out particle effects on two contact sheets, one for lasting streams and one for short
 * bursts. Sheet stages each effect alone under the same camera, runs it for the given time and
 * adds the picture under the effect's name. With four columns, the eight effects of a sheet fill
 * two rows.
 */
using Bowstead.Desktop;

namespace Bowstead.Tools.Shots;

public sealed class EffectShots : IAlbum
{
    private static readonly Color Magic = Color.Hex("#c05cff");
    private static readonly Color Venom = Color.Hex("#8fe03a");

    public IEnumerable<Shot> Shots =>
    [
        new("effects/streams", studio => Sheet(studio, seconds: 2,
        [
            ("fire", Fx.Fire()), ("flames", Fx.Flames(Magic)), ("motes", Fx.Motes(Skin.PaleGold)), ("aura", Fx.Aura(Skin.Blue)),
            ("bubbles", Fx.Bubbles(Venom)), ("drips", Fx.Drips(Skin.Red)),
            ("twinkle", Fx.Twinkle(Skin.Gold)), ("vortex", Fx.Vortex(Magic)),
        ])),
        new("effects/bursts", studio => Sheet(studio, seconds: 0.13f,
        [
            ("dust", Fx.Dust()), ("hit", Fx.Hit(Skin.Gold)), ("ring", Fx.Ring(Skin.Blue)), ("chips", Fx.Chips(Skin.Grey)),
            ("splash", Fx.Splash(Skin.Blue)), ("stars", Fx.Stars(Skin.Gold)),
            ("explosion", Fx.Explosion(Fx.FireColor)), ("magic explosion", Fx.Explosion(Magic)),
        ])),
    ];

    /// <summary>
    /// The time is shared by a whole sheet. Streams get 2 seconds to fill out, while bursts are
    /// caught at 0.13, before they fade.
    /// </summary>
    private static void Sheet(Studio studio, float seconds, (string Name, ParticleStyle[] Styles)[] effects)
    {
        var sheet = new ContactSheet(studio, new PixelSize(320, 320), columns: 4);
        foreach (var (name, styles) in effects)
        {
            // A stage for each effect keeps the particles of one out of the next cell.
            studio.Stage(() =>
            {
                new SceneObject(name).AddEffect(styles, new Vector3(0, 0.1f, 0));
                Tripod.Framing(new Vector3(0, 0.4f, 0), radius: 1, pitch: 54);
            });
            studio.Run(seconds);
            sheet.Add(name);
        }

        sheet.Save();
    }
}
