namespace Bowstead.Content.Screens.Story;

/// <summary>The speech bubbles. Each spreads away from the other speaker, so that two never cover each other.</summary>
internal static class Bubbles
{
    /// <summary>From the hero's origin, or another speaker's <see cref="Speakers">voice</see>, to the tip of the tail.</summary>
    public const float Lift = 0.55f;

    private const float SecondsToReadTheLastLine = 4.5f;

    public static readonly Template Left = new("Left bubble", () => Build(side: -1));
    public static readonly Template Right = new("Right bubble", () => Build(side: 1));

    private static UiRect Build(int side)
    {
        var root = new UiRect("Bubble").Sized(0);
        var body = root.Area("Body").Sized(0);
        var paper = body.Image("story/bubble").Sized(0).At(side < 0 ? Anchors.BottomRight : Anchors.BottomLeft, side * 6, 30);
        body.Image("story/bubble-tail").Sized(80, 48).At(Anchors.BottomLeft, side * 8).Rect.Scale = new Vector3(side, 1, 1);
        var words = paper.Text("", TextStyle.OnParchment with { Size = 34 }).Sized(540, 200);
        body.Add(new BubbleFit(paper.Rect, words));
        root.Add(new SpeachBubble
        {
            wrapper = root,
            textField = words,
            popravka = Vectors.Up * Lift,
            turnOffDelay = SecondsToReadTheLastLine,
        });
        return root;
    }
}
