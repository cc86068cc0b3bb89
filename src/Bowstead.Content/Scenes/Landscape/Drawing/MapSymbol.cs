/*
 * Pairs of SVG path data that MapPainter fills one over the other, Lit in a lighter tone on top of
 * Shape. Both paths of a symbol use the same coordinates around 0, 0, so they have to be moved or
 * resized together.
 */
namespace Bowstead.Content.Scenes.Landscape.Drawing;

/// <summary>A mapmaker's sign for a kind of wilderness: two SVG paths, about one unit across, with y up.</summary>
/// <param name="Lit">The part of the shape that faces the light.</param>
public sealed record MapSymbol(string Shape, string Lit)
{
    /// <summary>
    /// The numbers are packed: a minus sign or a second point starts a new one, so .35.25 reads as
    /// .35 and .25.
    /// </summary>
    public static readonly MapSymbol Oak = new(
        "M-.08-.6V-.3C-.7-.35-.65.25-.35.25C-.35.7.35.7.35.25C.65.25.7-.35.08-.3V-.6Z",
        "M-.45-.05C-.5.15-.35.2-.27.17C-.27.55.2.58.25.3C.1 0-.2-.12-.45-.05Z");

    public static readonly MapSymbol Pine = new(
        "M-.07-.65V-.45H-.5L-.2 0H-.36L0 .75L.36 0H.2L.5-.45H.07V-.65Z",
        "M-.4-.4L-.11.05H-.28L0 .64V-.4Z");

    public static readonly MapSymbol Palm = new(
        "M0-.6Q.06-.2-.03.2Q-.3.15-.42-.12Q-.52.25-.25.33Q-.45.4-.55.33Q-.35.7 0 .45Q.35.7.58.3Q.45.38.27.32Q.55.2.45-.14"
        + "Q.32.14.1.2Q.22-.2.16-.6Z",
        "M-.44.42Q-.25.6 0 .38Q.25.6.46.42Q.2.42 0 .28Q-.2.42-.44.42Z");

    public static readonly MapSymbol Mesa = new(
        "M-.7-.35L-.42-.1L-.34.35H.22L.3.05H.44L.7-.35Z",
        "M-.58-.3L-.37-.12L-.3.3H.16L-.05.18L-.15-.3Z");

    /// <summary>
    /// Here the lighter path is a cross on the face of the stone, not a lit side.
    /// </summary>
    public static readonly MapSymbol Headstone = new(
        "M-.4-.45V-.32H-.28V.15C-.28.52.28.52.28.15V-.32H.4V-.45Z",
        "M-.04-.2V.06H-.16V.14H-.04V.28H.04V.14H.16V.06H.04V-.2Z");

    /// <summary>
    /// The lighter path has two parts, the left half of the roof and an arched window.
    /// </summary>
    public static readonly MapSymbol Turret = new(
        "M-.26-.55V.05H-.4L0 .75L.4.05H.26V-.55Z",
        "M-.31.1L0 .65V.1ZM-.07-.35V-.15Q0-.02.07-.15V-.35Z");

    public static readonly MapSymbol Crag = new(
        "M-.6-.4L-.32.2L-.2 0L.05.7L.3-.05L.4.12L.6-.4Z",
        "M-.5-.35L-.32.07L-.19-.14L.04.52L-.05-.35Z");
}
