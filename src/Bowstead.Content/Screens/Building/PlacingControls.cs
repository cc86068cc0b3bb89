namespace Bowstead.Content.Screens.Building;

/// <summary>What the HUD shows while a building is being placed.</summary>
internal static class PlacingControls
{
    public static UiRect Build(UiRect layer, BuildingControl control)
    {
        var root = layer.Area("Placing");
        var preview = control.buildingPreviewObj;

        // It lies over the interact button, whose key it takes.
        var accept = root.RoundButton("icons/check", HudPlaces.Interact.Size.X, control.FinishPlacing).Named("Accept")
            .In(HudPlaces.Interact).WithKey(Key.E, PadButton.West).Colored(Skin.Green).GreyUnless(() => preview.IsFree);
        accept.RoundButton("icons/close", 120, control.ClosePlacing).Named("Cancel").Colored(Skin.Red)
            .CentredAt(Anchors.Centre, -160, -20).WithKey(Key.Escape, PadButton.Start);

        var hint = root.Image("ui/pill").Sized(820, 64).CentredAt(Anchors.Top, y: -220)
            .Text("", TextStyle.Outlined with { Size = 30 });
        hint.Following(() => preview.IsFree ? "Placing free" : WhyBlocked(preview), term => hint.Term = term);
        return root;
    }

    /// <summary>The rings on the ground show what is in the way; this says what kind of thing it is.</summary>
    private static string WhyBlocked(BuildObjects preview)
    {
        if (preview.Obstacles.Any(obstacle => obstacle.Owner.Tag == Tags.SwimSensor)) return "Placing in water";
        return preview.Obstacles.Any(obstacle => obstacle.Owner.Tag == Tags.KeptClear) ? "Placing kept clear" : "Placing blocked";
    }
}
