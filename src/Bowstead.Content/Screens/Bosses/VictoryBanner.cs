namespace Bowstead.Content.Screens.Bosses;

/// <summary>The banner that names a fallen boss, above the hero, before its reward opens.</summary>
internal static class VictoryBanner
{
    public static void AddTo(GameplayScene scene)
    {
        var group = scene.Overlay.Group("Victory").Sized(1200, 320).CentredAt(Anchors.Centre, y: 285);
        group.CatchesPointer = false;
        group.Spotlight(Skin.Gold, 240).CentredAt(Anchors.Top, y: -100).Icon("icons/trophy", 130);
        var title = group.Text("", TextStyle.Banner).AcrossBottom(120);
        scene.Wires.bossVictory = group.Rect.Add(new BossVictory { group = group, title = title });
    }
}
