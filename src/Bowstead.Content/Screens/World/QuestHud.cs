namespace Bowstead.Content.Screens.World;

/// <summary>The HUD's button that names the task, and turns green with the reward once it is done.</summary>
internal static class QuestHud
{
    public static void Add(GameplayScene scene, QuestsVidget chain)
    {
        // The rules size the button and reset its scale, so it is fitted to the corner from outside.
        var corner = scene.Adventure.Area("Quest").Sized(0).CentredAt(Anchors.TopLeft, 324, -84);
        corner.Scale = new Vector3(0.9f);
        var plate = corner.Image("ui/rounded").Sized(666, 128).Named("Quest button");
        plate.Image("ui/highlight").Tinted(Skin.Gold).Stretched(-4);
        plate.Pressable(() => scene.Ui.ShowScreen(ScreenNames.Quests));

        var task = plate.Area("Task");
        var bar = task.Bar(Skin.Green, 606, 28).At(Anchors.Bottom, y: 20);
        var style = TextStyle.Outlined with { Size = 38, Color = Skin.Parchment };
        chain.bg = plate;
        chain.questButton = plate.Rect.Add(new QuestButtonVidget
        {
            wires = scene.Wires,
            rectBg = plate.Rect,
            wrapper = task,
            barBg = bar.Rect,
            bar = bar.Fill.Rect,
            barFill = bar.Fill,
            questText = task.Text("", style).Aligned(Anchors.Left).AcrossTop(62, down: 12, margin: 30),
            questTextFullSize = task.Text("", style).Aligned(Anchors.Left).Stretched(left: 30, top: 10, right: 30, bottom: 10),
        });

        var done = chain.rewardButtonPic = plate.Block(Color.Clear).Named("Reward");
        done.Term("Claim reward", style with { Size = 44 }).Stretched(left: 140, top: 10, right: 24, bottom: 10);
        var reward = done.Slot(104).At(Anchors.Left, x: 18);
        (chain.rewardPic, chain.rewardNum) = (reward.Item, reward.Count);
    }
}
