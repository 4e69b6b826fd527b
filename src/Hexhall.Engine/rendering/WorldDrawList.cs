using System.Numerics;

namespace Hexhall.Engine;

/// <summary>
/// What the world pass reads of each shape, one entry for each slot of the world set and in its order: the shape's
/// look, its transform, the clips that pose it and the parts above it. A drawn crowd's tens of thousands of shapes
/// outgrow the caches, and the pass waited on memory for each renderer, then for its transform, then for each part
/// above it in turn as the first shape of a figure checked its chain: each object had to arrive before the next one
/// could be asked for. Walking this array, which lies in order, leaves the renderers unread, and the transform and
/// every part of its chain are asked for at once, a few shapes ahead (see <see cref="Prefetch"/>).
/// An entry is made again from its renderer when the slot holds another one (a shape enabled, or the set closed up)
/// and when the renderer's look was set (<see cref="LookChanged"/>); a shape drawn as wires, and every other kind of
/// renderer, is drawn through its own <see cref="WorldRenderer.Render"/>.
/// </summary>
internal sealed class WorldDrawList
{
    private Entry[] _entries = [];
    // Entries at and past this slot hold nothing (the set was shorter at the last pass).
    private int _used;
    // Renderers whose look was set since the last pass or frame end (one set several times is listed several times).
    private readonly List<ShapeRenderer> _changed = new();

    private struct Entry
    {
        public WorldRenderer? Renderer;
        // Null: drawn through the renderer's own Render.
        public Transform? Transform;
        // The clips that pose the shape and the parent it stood under when they were found.
        public PoserLookup Poser;
        // The parts above the parent and the clips' player when the entry was made or its poser found: asked
        // for ahead only (an ask for one that has since moved or gone is harmless), as the first shape of a
        // figure climbs its chain to see whether every world above still stands.
        public Transform? Above1, Above2, Above3;
        public ClipPlayer? Player;
        public Vector3 Size, Offset;
        // The sphere round the object's point that holds the shape, before the world's scale.
        public float Reach;
        public Color Color;
        public ShapeKind Kind;
        public ShapeFlags Flags;
    }

    /// <summary>Looks set and not yet taken into the entries.</summary>
    public int PendingLooks => _changed.Count;

    /// <summary>The renderer's look was set: its entry is made again before the next pass draws it.</summary>
    public void LookChanged(ShapeRenderer renderer) => _changed.Add(renderer);

    /// <summary>One camera's pass over the world set (pinned by the caller), in the set's order.</summary>
    public void Draw(IGraphics g, Camera camera, OrderedRefSet<WorldRenderer> world)
    {
        TakeChanges(world);
        // The length is read at every step: a renderer at the set's end switched off while drawing shortens it.
        for (var from = 0; from < world.SlotCount; from += RunLength) DrawRun(g, camera, world, from);
        if (_used > world.SlotCount) Array.Clear(_entries, world.SlotCount, _used - world.SlotCount);
        _used = world.SlotCount;
    }

    // The pass walks the set in runs of this many slots, one call each. The tiered JIT compiles a method again once
    // it has been called often enough, and a pass called once a frame came last: its loop, the frame's hottest code,
    // ran the image's code and then the slower counting code for thousands of frames, waiting behind the hundreds
    // of once-a-frame methods that had reached their count before it. Called once a run, it reaches its count with
    // the shapes' own methods, tens of frames in, and the steady frame pays a call every 16 shapes.
    private const int RunLength = 16;

    private void DrawRun(IGraphics g, Camera camera, OrderedRefSet<WorldRenderer> world, int from)
    {
        ref readonly var view = ref camera.Cull;
        var end = from + RunLength;
        for (var i = from; i < end && i < world.SlotCount; i++)
        {
            var count = world.SlotCount;
            if (_entries.Length < count) Array.Resize(ref _entries, Math.Max(count, _entries.Length * 2));
            if (i + 8 < count) AskAhead(ref _entries[i + 8], _entries[i + 7].Poser.Under);
            var r = world.Slot(i);
            ref var e = ref _entries[i];
            if (r is null)
            {
                // A hole keeps nothing of the renderer that left it alive.
                if (e.Renderer is not null) e = default;
                continue;
            }
            if (!ReferenceEquals(e.Renderer, r)) e = Made(r);
            try
            {
                if (e.Transform is null)
                {
                    if (r.IsActiveAndEnabled) r.Render(g, camera);
                }
                // A renderer stands in the set only while it is enabled on a shown object: the set is its own test.
                else DrawShape(g, ref e, view);
            }
            catch (Exception ex) { EngineLoop.DrawFailed(r, ex); }
        }
    }

    /// <summary>Forgets every entry (the world set was emptied).</summary>
    public void Clear()
    {
        Array.Clear(_entries);
        _used = 0;
        _changed.Clear();
    }

    /// <summary>Makes the entries of the renderers whose look was set again (before each pass, and at each frame's end).</summary>
    public void TakeChanges(OrderedRefSet<WorldRenderer> world)
    {
        if (_changed.Count == 0) return;
        foreach (var r in _changed)
            if (world.SlotOf(r) is var slot and >= 0 && slot < _entries.Length && ReferenceEquals(_entries[slot].Renderer, r))
                _entries[slot] = Made(r);
        _changed.Clear();
    }

    private static Entry Made(WorldRenderer r)
    {
        if (r is not ShapeRenderer { Wireframe: false } shape || r.TransformOrNull is not { } t) return new Entry { Renderer = r };
        return new Entry
        {
            Renderer = r,
            Transform = t,
            Size = shape.Size,
            Offset = shape.Offset,
            Reach = ShapeRenderer.Reach(shape.Size, shape.Offset),
            Color = shape.Color,
            Kind = shape.Shape,
            Flags = (shape.Shadow ? ShapeFlags.Shadow : 0) | (shape.Unlit ? ShapeFlags.Unlit : 0),
        };
    }

    // The transform and the parent it stood under last time at once, neither waiting for the other, and for the
    // first shape of a part the chain above it and the clips' player.
    private static void AskAhead(ref Entry e, Transform? previousUnder)
    {
        Prefetch.Object(e.Transform, 4);
        var under = e.Poser.Under;
        if (under is null || under == previousUnder) return;
        Prefetch.Object(under, 4);
        Prefetch.Object(e.Above1, 4);
        Prefetch.Object(e.Above2, 4);
        Prefetch.Object(e.Above3, 4);
        Prefetch.Object(e.Player);
    }

    // As ShapeRenderer.Render draws a shape, from the entry.
    private static void DrawShape(IGraphics g, ref Entry e, in CullView view)
    {
        if (e.Color.A == 0) return;
        var t = e.Transform!;
        if (e.Poser.Refresh(t))
        {
            e.Above1 = e.Poser.Under?.Parent;
            e.Above2 = e.Above1?.Parent;
            e.Above3 = e.Above2?.Parent;
            e.Player = WorldRenderer.PlayerOf(e.Poser.Poser);
        }
        // A figure beside the view is left before anything of it is posed or multiplied out.
        if (WorldRenderer.PlayerOf(e.Poser.Poser) is { } player && !player.SeenBy(view)) return;
        ref readonly var world = ref t.WorldMatrix;
        if (!ShapeRenderer.Sees(view, world, e.Reach, (e.Flags & ShapeFlags.Shadow) != 0)) return;
        g.DrawShape(e.Kind, MatrixRows.ScaledAndMoved(e.Size, e.Offset, world), e.Color, e.Flags);
    }
}
