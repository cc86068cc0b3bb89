/*
 * Builds the window that asks whether to throw an item away. The DeleteVidget is created before
 * the window because the window's close button and both answers call it; closing counts as
 * keeping, and just the Delete button runs FinallyDelete.
 */
namespace Bowstead.Content.Screens.Items;

internal static class DeleteScreen
{
    public static DeleteVidget Build(UiRect layer, WireControl wires)
    {
        var root = layer.Area("Delete screen");
        root.Backdrop();
        var question = root.Add(new DeleteVidget { wires = wires });
        var body = root.Window("Throw away?", 780, 560, question.OkayNotDelete).Body;

        var slot = body.Slot(190).At(Anchors.Top, y: -14);
        question.pic = slot.Item;
        question.num = slot.Count;
        body.Term("Delete warning").AcrossTop(100, down: 220, margin: 20);
        body.Button("Keep", Skin.Violet, question.OkayNotDelete).At(Anchors.Bottom, -170, 10);
        body.Button("Delete", Skin.Red, question.FinallyDelete).At(Anchors.Bottom, 170, 10);
        return question;
    }
}
