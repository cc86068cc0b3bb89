/*
 * Culls the scenery and draws it in passes. Choose picks the chunks on the wanted layers, Gather
 * sorts their visible spans into lists by pass, and the draw methods read those lists, so they
 * must be called in that order. The lighting's view, shadow and sun have to be current before
 * Gather. Chunks are divided once for each Scenery and kept until Forget, after which Choose must
 * run again before anything is drawn.
 */
using System.Runtime.InteropServices;
using Bowstead.Desktop.Gpu;

namespace Bowstead.Desktop.World;

/// <summary>Draws the scenery that is in view, with one call for each chunk and kind of surface.</summary>
internal sealed class SceneryPainter(GraphicsDevice device, SurfaceShaders shaders) : IDisposable
{
    private const int FramesKept = 600;

    private static readonly Shading[] BlendedShadings = [Shading.Unlit, Shading.Additive];

    /// <summary>
    /// The pieces of a Scenery are read when it is first chosen; a later change to them does not
    /// show until Forget.
    /// </summary>
    private readonly Dictionary<Scenery, SceneryChunk[]> divided = [];
    private readonly GpuCache<SceneryChunk, VertexBuffer> buffers =
        new(chunk => chunk.Bake(device, shaders.Lighting.Atmosphere.SunDirection), FramesKept);

    private readonly List<Placed> casters = [];
    private readonly List<Placed> faded = [];
    /// <summary>
    /// Indexed by the shading's number, which works only while the values of Shading run from 0
    /// without gaps.
    /// </summary>
    private readonly List<Placed>[] byShading = [.. Enum.GetValues<Shading>().Select(_ => new List<Placed>())];
    private readonly List<int> firsts = [];
    private readonly List<uint> lengths = [];
    private List<SceneryChunk> chosen = [];
    private List<SceneryChunk> chosenBefore = [];
    private Vector3 bakedForSun;

    public void Clear()
    {
        casters.Clear();
        faded.Clear();
        foreach (var list in byShading) list.Clear();
    }

    /// <summary>Takes the current scene's scenery on these layers, and returns whether that differs from before.</summary>
    public bool Choose(int layerMask)
    {
        (chosen, chosenBefore) = (chosenBefore, chosen);
        // After the swap this is the list from two calls ago; the last choice stays in
        // chosenBefore for the comparison below.
        chosen.Clear();
        foreach (var scenery in Scenery.All)
        {
            if ((layerMask >> scenery.Owner.Layer & 1) == 0) continue;
            if (!divided.TryGetValue(scenery, out var chunks)) divided[scenery] = chunks = SceneryChunk.Divide(scenery);
            chosen.AddRange(chunks);
        }

        // Chunks compare by identity and in order, so the same chunks in another order count as a
        // change. After Forget, any chunk at all does too.
        return !CollectionsMarshal.AsSpan(chosen).SequenceEqual(CollectionsMarshal.AsSpan(chosenBefore));
    }

    /// <summary>Picks what the view sees of the chosen scenery and, if asked, what the sun does.</summary>
    public void Gather(SightLines sightLines, bool withCasters)
    {
        Clear();
        buffers.EndFrame();
        // The sun's direction goes into the baked vertices, so buffers made for another one are
        // stale. The comparison is exact: the slightest turn has every chunk baked again when next
        // drawn.
        if (bakedForSun != shaders.Lighting.Atmosphere.SunDirection) buffers.Clear();
        bakedForSun = shaders.Lighting.Atmosphere.SunDirection;
        var (view, sun) = (shaders.Lighting.View.Frustum, shaders.Lighting.Shadow.Frustum);
        foreach (var chunk in chosen)
        {
            // A chunk's spans are read only once its box passes, which puts off making a plot
            // until the view or the sun reaches it.
            if (view.Sees(chunk.Extent)) GatherSeen(chunk, view, sightLines);
            if (withCasters && sun.Sees(chunk.Extent)) GatherCasters(chunk, sun);
        }
    }

    public void DrawShadows()
    {
        if (casters.Count == 0) return;
        shaders.Use(Surface.Shadow);
        // Only the sunward part of each span is drawn, by the count the span itself holds.
        Draw(casters, onlySunward: true);
    }

    public void DrawSolid()
    {
        if (byShading[(int)Shading.Lit].Count == 0) return;
        shaders.Use(Surface.Lit);
        Draw(byShading[(int)Shading.Lit]);
    }

    public void DrawWater() => DrawBlended(Shading.Water);

    public void DrawSeeThrough()
    {
        foreach (var shading in BlendedShadings) DrawBlended(shading);
    }

    /// <summary>Depths first, so that only the nearest skin of a faded tree shows and not its insides.</summary>
    public void DrawFaded()
    {
        if (faded.Count == 0) return;
        var program = shaders.UseBlended(Shading.Lit);
        device.Depth(test: true, write: true);
        // This first pass lays down depth alone. Colours must be back on before the loop below, or
        // the faded spans would stay invisible.
        device.WriteColors(false);
        Draw(faded);
        device.WriteColors(true);
        foreach (var (chunk, span) in faded)
        {
            // Opacity is one uniform for a whole call, so spans that have faded by different
            // amounts cannot be merged as Draw does.
            program.Set("opacity", span.Fading.Opacity);
            buffers[chunk].Bind();
            device.Draw(span.FirstVertex, span.VertexCount);
        }
    }

    /// <summary>Frees all that belonged to the last scene.</summary>
    public void Forget()
    {
        Clear();
        divided.Clear();
        chosen.Clear();
        buffers.Clear();
    }

    public void Dispose() => Forget();

    private void GatherSeen(SceneryChunk chunk, in Frustum view, SightLines sightLines)
    {
        foreach (var span in chunk.Spans)
        {
            if (!view.Sees(span.Extent)) continue;
            // Comes before the opacity is read, so a span changes lists in the same frame that it
            // starts to fade or becomes solid again. Spans out of view are not updated and keep
            // their last opacity.
            if (span.Piece is { Shading: Shading.Lit, Fades: true }) sightLines.Update(span);
            (span.Fading.Opacity < 1 ? faded : byShading[(int)span.Piece.Shading]).Add(new Placed(chunk, span));
        }
    }

    private void GatherCasters(SceneryChunk chunk, in Frustum sun)
    {
        foreach (var span in chunk.Spans)
        {
            // Opacity plays no part here: a faded tree throws the same shadow as a solid one.
            if (span.Piece is { Shading: Shading.Lit, CastsShadow: true } && sun.Sees(span.Extent))
                casters.Add(new Placed(chunk, span));
        }
    }

    private void DrawBlended(Shading shading)
    {
        if (byShading[(int)shading].Count == 0) return;
        // A program keeps its uniforms from one draw to the next, so full opacity is set rather
        // than assumed.
        shaders.UseBlended(shading).Set("opacity", 1f);
        Draw(byShading[(int)shading]);
    }

    /// <summary>
    /// Merges spans that touch in the buffer into stretches and issues one call for each run of the
    /// same chunk. It relies on the list holding a chunk's spans together and in buffer order, as
    /// Gather leaves them.
    /// </summary>
    private void Draw(List<Placed> spans, bool onlySunward = false)
    {
        for (var i = 0; i < spans.Count; i++)
        {
            var (chunk, span) = spans[i];
            // No stretches yet means that a new chunk begins, as the lists are emptied after each
            // call.
            if (firsts.Count == 0) buffers[chunk].Bind();
            var length = (uint)(onlySunward ? span.SunwardVertices : span.VertexCount);
            // A span at 0 with 300 vertices and one at 300 with 120 become a single stretch of
            // 420; a next one at 480 starts its own. In the shadow pass a span with vertices left
            // out ends short of its neighbour, which then starts a new stretch.
            if (firsts.Count > 0 && firsts[^1] + lengths[^1] == span.FirstVertex)
            {
                lengths[^1] += length;
            }
            else
            {
                firsts.Add(span.FirstVertex);
                lengths.Add(length);
            }

            // The call waits for the chunk's last span, since stretches from different buffers
            // cannot share one.
            if (i + 1 < spans.Count && spans[i + 1].Chunk == chunk) continue;
            device.Draw(CollectionsMarshal.AsSpan(firsts), CollectionsMarshal.AsSpan(lengths));
            firsts.Clear();
            lengths.Clear();
        }
    }

    private readonly record struct Placed(SceneryChunk Chunk, ScenerySpan Span);
}
