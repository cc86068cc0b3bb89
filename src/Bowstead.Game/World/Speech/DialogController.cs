/*
 * Steps through a row of cards, with prograess as the index of the one being read. OpenDialog lays
 * the cards out at once from that index, and each GoOn moves up to three of them by tweens. Past
 * the last card the index returns to 0 and the screens close, so the next opening starts over.
 */
namespace Bowstead.Game.World.Speech;

/// <summary>One chat with the wisp: cards that rise one by one. It keeps its place when the screen is closed.</summary>
public sealed class DialogController : Component
{
    private const float Waiting = -100;
    private const float Reading = 160;
    private const float Read = 360;
    private const float Gone = 1000;

    public int prograess;
    public UiGroup[] groups;
    public WireControl wires;
    public SoundSource audioS;

    public void OpenDialog()
    {
        // Cards already read are hidden too, so a reopened chat shows the current card alone.
        foreach (var card in groups) Put(card, Waiting, alpha: 0);
        Put(groups[prograess], Reading, alpha: 1);
    }

    public void GoOn()
    {
        audioS.Play();
        if (++prograess >= groups.Length)
        {
            prograess = 0;
            wires.uiController.CloseAll();
            return;
        }

        // On reaching card 2, card 0 leaves for 1000, card 1 dims at 360 and card 2 climbs from
        // -100 to 160. On reaching card 1, no card is two back.
        if (prograess >= 2) Rise(groups[prograess - 2], Gone).FadeTo(0, 1);
        Rise(groups[prograess - 1], Read).FadeTo(0.5f, 1);
        Put(groups[prograess], Waiting, alpha: 0);
        Rise(groups[prograess], Reading).FadeTo(1, 0.7f).Delayed(0.2f);
    }

    private static void Put(UiGroup card, float height, float alpha)
    {
        Halt(card);
        card.Alpha = alpha;
        card.Rect.Offset = card.Rect.Offset with { Y = height };
    }

    private static UiGroup Rise(UiGroup card, float height)
    {
        Halt(card);
        card.Rect.SlideTo(Axis.Y, height, 1);
        return card;
    }

    /// <summary>
    /// Fades run on the card and slides on its Rect, so both are stopped; a quick tap can find
    /// either still running.
    /// </summary>
    private static void Halt(UiGroup card)
    {
        card.StopTweens();
        card.Rect.StopTweens();
    }
}
