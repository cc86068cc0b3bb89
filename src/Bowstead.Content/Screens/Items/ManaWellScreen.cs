/*
 * Builds the mana well's window, with a picture of the well on the left and its flasks on the
 * right. The capacity and refill time come from the shipped station settings and go to a
 * ManaWellVidget, which also gets the labels to write. The stored flask count drives the rest: it
 * greys the button at zero and colours the flask icons.
 */
namespace Bowstead.Content.Screens.Items;

internal static class ManaWellScreen
{
    private static int InWell => Preferences.GetInt(Keys.ManaflasksInWell);

    public static ManaWellVidget Build(UiRect layer, WireControl wires)
    {
        var root = layer.Area("Mana well screen");
        var body = root.Window(ScreenNames.ManaWell, 1240, 720, wires.uiController.CloseAll).Body;
        body.Inset().DownLeft(520).Spotlight(Skin.Blue, 500).Icon(BuildingModels.Of(InteractionTypes.ManaWell).Picture, 480);

        var column = body.Area("Flasks").DownRight(610);
        var basin = column.Card().AcrossTop(330);
        column.Term("Mana well hint").AcrossBottom(140, up: 126, margin: 10);
        var take = column.MainButton("Take flasks");
        var settings = StationSettings.Shipped.ManaWell;
        var well = root.Add(new ManaWellVidget
        {
            manapotsLimit = settings.Flasks,
            secondsToReplenish = settings.SecondsPerFlask,
            currentManaflasksText = basin.Text("", TextStyle.Title with { Size = 64 }).AcrossTop(90, down: 18),
            replenishTimer = basin.Text().AcrossBottom(50, up: 26),
            takeValue = take.WithAmount("icons/flask"),
        });
        take.OnClick(well.TakeMana).GreyUnless(() => InWell > 0);
        // One icon is made for each flask the well can hold, and not for each one in it, so
        // filling and emptying only recolours them.
        for (var index = 0; index < settings.Flasks; index++) AddFlask(basin, index, settings.Flasks);
        return well;
    }

    private static void AddFlask(Picture basin, int index, int count)
    {
        var flask = basin.Icon("icons/flask", 84).InRow(index, count, gap: -28);
        // With 3 flasks in the well, icons 0, 1 and 2 are white and those from 3 on are dark.
        flask.Following(() => index < InWell, isFull => flask.Color = isFull ? Color.White : Skin.Ink.WithAlpha(0.6f));
    }
}
