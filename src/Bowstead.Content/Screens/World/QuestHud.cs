/*
 * Builds the quest button in the HUD's corner and hands its parts to the QuestsVidget. AddTask
 * fills the pressable plate with a medallion, the task's words and a progress bar, and the reward
 * layer is added after it, on top. The chain's cards have to be set before the bar is first read,
 * because its text comes from the card at currentTypeIndex.
 */
namespace Bowstead.Content.Screens.World;

/// <summary>The HUD's button that names the task, and turns green with the reward once it is done.</summary>
internal static class QuestHud
{
    private const float TextLeft = 136;

    private static readonly TextStyle Style = TextStyle.Outlined with { Size = 36, Color = Skin.Parchment };

    public static void Add(GameplayScene scene, QuestsVidget chain)
    {
        // The rules size the button and reset its scale, so it is fitted to the corner from outside.
        var corner = scene.Adventure.Area("Quest").Sized(0).CentredAt(Anchors.TopLeft, 324, -84);
        // The scale applies to all that hangs below the corner, so the 666 by 128 frame appears at
        // about 599 by 115.
        corner.Scale = new Vector3(0.9f);
        var frame = corner.Area("Frame").Sized(666, 128);
        frame.Shadow().Alpha = 0.5f;
        frame.Image("ui/panel").Stretched(-8);
        var plate = frame.Image("ui/rounded").Sized(666, 128).Named("Quest button");
        plate.Pressable(() => scene.Ui.ShowScreen(ScreenNames.Quests));
        chain.bg = plate;
        chain.questButton = plate.Rect.Add(AddTask(plate, chain));

        var done = chain.rewardButtonPic = plate.Image("ui/button-gloss").Named("Reward");
        done.Term("Claim reward", TextStyle.Outlined with { Size = 44 }).Stretched(TextLeft, top: 10, right: 90, bottom: 10);
        done.KeyHint(Key.J).At(Anchors.Right, -28).Rect.Scale = new Vector3(1.2f);
        var reward = done.Slot(104).At(Anchors.Left, x: 12);
        (chain.rewardPic, chain.rewardNum) = (reward.Item, reward.Count);
        reward.Count.FontSize = Style.Size;
    }

    private static QuestButtonVidget AddTask(Picture plate, QuestsVidget chain)
    {
        var task = plate.Area("Task");
        var medallion = task.Medallion(112).At(Anchors.Left, 8);
        // Redraws the medallion when the current quest changes; a null quest, at the chain's end,
        // becomes the trophy.
        task.Following(() => chain.Current, quest => QuestPictures.Show(medallion, quest));

        var words = task.Area("Words").Stretched(left: TextLeft, top: 8, right: 18, bottom: 8);
        var bar = words.Bar(Skin.Green, 512, 38).At(Anchors.Bottom, y: 4);
        var count = bar.Text("", TextStyle.Outlined with { Size = 30 });
        // Copies the current card's number field. Cards that are given none, as for Build, Equip
        // and VisitLocation, yield null, which is written as an empty text.
        bar.Following(() => chain.cards[chain.currentTypeIndex].numField?.Text, progress => count.Text = progress ?? "");
        // Both labels share the words area: questText keeps to the top 68 and leaves room for the
        // bar, while questTextFullSize has the whole area.
        return new QuestButtonVidget
        {
            wires = chain.wires,
            rectBg = plate.Rect,
            wrapper = task,
            barBg = bar.Rect,
            bar = bar.Fill.Rect,
            barFill = bar.Fill,
            questText = words.Text("", Style).Aligned(Anchors.Left).AcrossTop(68),
            questTextFullSize = words.Text("", Style).Aligned(Anchors.Left),
        };
    }
}
