using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Tumbleward.Engine.Rendering;
using Xna = Microsoft.Xna.Framework;

namespace Tumbleward.Desktop.Graphics;

/// <summary>
/// Puts a draw list on the graphics card, in as few calls as its textures and clips allow. The calls are planned first,
/// so that a frame's vertices and indices go up in one piece each, and no call copies them anew.
/// </summary>
/// <param name="readsArtAhead">Whether the shipped art is read ahead from the start, or only after <see cref="ReadArtAhead"/>.</param>
/// <param name="rewritesBuffers">
/// Whether each frame's vertices and indices are written over the last frame's, in the same buffers. A renderer in
/// software has done with a draw's vertices once the call returns, so nothing waits for them, while a new buffer
/// would cost it a fresh store, cleared, at the buffer's whole size. A graphics card may still be reading the last
/// frame's, so there each frame has buffers of its own.
/// </param>
/// <param name="handOver">
/// Hands what has been drawn so far to the renderer's own threads to fill in. A renderer in software works out each
/// draw's triangles on the calling thread and fills their pixels in on threads of its own, only once they are handed
/// over: a frame of many triangles is handed over half way, so that its first half is filled in while its second is
/// worked out. None where that gains nothing, as on a graphics card.
/// </param>
internal sealed class DrawListRenderer(
    GraphicsDevice device,
    bool readsArtAhead = true,
    bool rewritesBuffers = false,
    Action? handOver = null
) : IDisposable
{
    /// <summary>
    /// The fewest triangles of a frame handed over half way. A crowded battle draws about 4,700; handing its first
    /// half over cut its frames on the software renderer by 0.2 to 0.7 ms, from 5.3-5.8. A frame of a few hundred
    /// gains nothing from it. Under it, <see cref="HalfWay"/> is none, and nothing is handed over.
    /// </summary>
    /// <remarks>
    /// Measured in a crowded battle of 3,660 triangles on a machine of 15 processors, where its frames took 3.0 to
    /// 3.8 ms, and dropped: never handing over, and handing over after the first hundredth of the triangles. There a
    /// frame waits for the one before it to be filled in whichever way it was drawn, 0.6 to 0.7 ms at the next frame's
    /// showing. Waking the renderer's threads costs the frame's thread 0.15 to 0.17 ms, paid once a frame either way: a
    /// frame handed over half way pays it in its calls, and its last hand-over finds the threads still awake. In three
    /// runs each, frames took 3.19 to 3.73 ms never handed over, 3.28 to 3.56 half way and 3.02 to 3.79 after a
    /// hundredth. A choice that the game made for itself, drawing blocks of eight crowded frames each way in turns and
    /// keeping the way whose blocks cost the frame's thread less, came out at 3.44 to 4.00 ms against 3.52 to 3.84 in
    /// four pairs of runs.
    /// </remarks>
    private const int TrianglesHandedOverHalfWay = 2000;

    /// <summary>The most triangles of a frame that waits to be handed over; see <see cref="CanPlannedWait"/>.</summary>
    private const int MostWaitingTriangles = 20_000;

    /// <summary>The most bytes of textures that a frame waiting to be handed over reads; under the renderer's 64 MB.</summary>
    private const long MostWaitingTextureBytes = 48L << 20;

    private static readonly VertexDeclaration VertexLayout = new(
        new VertexElement(0, VertexElementFormat.Vector4, VertexElementUsage.Position, 0),
        new VertexElement(16, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(24, VertexElementFormat.Color, VertexElementUsage.Color, 0)
    );

    /// <summary>Sprites count up from the bottom, textures down from the top.</summary>
    private static readonly Rect WholeTexture = new(0, 1, 1, -1);

    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    /// <summary>
    /// Two quads over the whole window follow the draw list's vertices, and their indices come first: the filling, in
    /// the background colour, and the kept ground's picture.
    /// </summary>
    private const int ExtraCorners = 8;

    private const int ExtraIndices = 12;

    /// <summary>How many times a part of the window is cut along a cover's edges.</summary>
    private const int MostSplits = 2;

    /// <summary>The least share of a part that a cover must hide for the part under it to be drawn apart.</summary>
    /// <remarks>
    /// Measured and dropped: taking as a cover the largest upright rectangle where a whole sprite drawn opaque is
    /// opaque, found as its picture was made, so that the kept picture of the sky need not be laid under the inside of
    /// the menu's island. Of the rectangle of an island's ink, 50 to 56 % is opaque in the four worlds counted, but as
    /// a blob: the largest opaque rectangle holds only 22 to 27 % of it in all eight, too little for the part to be
    /// drawn apart. The bare idle menu took 0.16 and 0.21 cores against 0.16 and 0.15, in two pairs at a load of 5 to
    /// 8.
    /// </remarks>
    private const float LeastSplitShare = 0.5f;

    /// <summary>A shape of so few triangles, such as a quad, is drawn in an area or left out whole.</summary>
    private const int MostTrianglesSeenWhole = 2;

    /// <summary>
    /// Window pixels that the drawing's viewport reaches past each edge of the target. A renderer in software cuts a
    /// triangle that reaches outside the viewport into pieces before it fills any of it, a costly step of its own on
    /// the drawing thread, while one inside it only has its pixels outside the scissor skipped. The scissor keeps each
    /// call inside the target all the same. In a crowded battle, where the lanes' sides and the monsters coming in
    /// reach past the window's edges, this cut the frame's calls from 1.45-1.64 ms of the frame's thread to 1.32-1.44.
    /// The pixels land where they did, but their corners are worked out from other numbers, so an edge or a colour may
    /// come out one or two steps of 255 apart, in about one pixel of a thousand.
    /// </summary>
    private const int ViewportMargin = 256;

    private readonly Atlas atlas = new(device, readsArtAhead);
    private readonly TileTextures tiles = new(device);
    private readonly BasicEffect effect = new(device) { TextureEnabled = true, VertexColorEnabled = true };
    private readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly List<Batch> batches = [];
    private readonly List<Piece> pieces = [];
    private readonly Covering covering = new();
    private readonly KeptGround ground = new();

    /// <summary>The ground on the background, with its rows from the bottom, for as long as it stays the same.</summary>
    private RenderTarget2D? groundPicture;

    /// <summary>The texture of each of the ground's shapes in this frame; none for one that is left out.</summary>
    private readonly List<Texture2D?> groundTextures = [];

    private readonly HashSet<string> missing = [];

    /// <summary>The sprites found missing while planning, to be told of on the frame's thread.</summary>
    private readonly List<string> newlyMissing = [];

    /// <summary>What <see cref="FindTiles"/> found, for the tiled shapes in the order of the list.</summary>
    private readonly List<Texture2D> tileTextures = [];

    private int nextTile;

    /// <summary>Works out the calls while the frame before is shown; none until a frame is planned aside.</summary>
    private AsideThread? planner;

    private readonly List<Call> calls = [];
    private readonly HashSet<Texture2D> countedTextures = [];

    /// <summary>Whether the frame being drawn may be handed over half way; see <see cref="DrawPlanned"/>.</summary>
    private bool isHandingOver = true;

    /// <summary>How many parts of the window the planned calls draw, each a pass over the list.</summary>
    private int parts;
    private DrawVertex[] vertices = [];
    private int vertexCount;
    private int[] indices = [];

    /// <summary>The indices of the shapes that the planned calls show, each call's after the one before.</summary>
    private int[] shown = [];

    private int shownCount;
    private Texture2D? under;

    /// <summary>The list whose calls are planned and not yet made, and where it is to be drawn.</summary>
    private DrawList? planned;

    private Letterbox plannedLetterbox;
    private bool plannedExact;
    private readonly List<Xna.Rectangle> plannedAreas = [];
    private readonly List<int> plannedShapesUnder = [];

    /// <summary>Whether the ground's picture is to be drawn before the planned calls, which are then planned anew.</summary>
    private bool isGroundDue;

    private DynamicVertexBuffer? vertexBuffer;
    private DynamicIndexBuffer? indexBuffer;
    private Letterbox lastLetterbox;

    /// <summary>How many of this frame's first shapes the kept ground's picture stands for.</summary>
    private int keptShapes;

    /// <summary>The lists drawn so far, each a pass over its calls.</summary>
    private int passes;

    /// <summary>What has been drawn and copied to textures so far.</summary>
    public DrawingWork Work => new(passes, atlas.PixelsWritten + tiles.PixelsWritten);

    /// <summary>The sprites that were to be drawn but do not exist.</summary>
    public IReadOnlyCollection<string> Missing
    {
        get
        {
            AwaitPlan();
            return missing;
        }
    }

    /// <summary>
    /// Whether the frame goes to a render target, which is drawn upside down. The graphics library turns over what it
    /// draws in one, so that its first row is the top; but an edge that falls on the middle of a row of pixels fills
    /// that row only on one side of it, and turned over it would fill the row on its other side. So a render target is
    /// drawn upside down as well, keeps its rows from the bottom as the window does, and holds pixel for pixel what the
    /// window would: a picture drawn in part in each, or one compared with the other, shows no seam.
    /// </summary>
    private bool IsUpsideDown => device.RenderTargetCount > 0;

    /// <summary>
    /// Whether what was last planned can be drawn and then wait, none of it handed over, while the frame before is
    /// still being shown. The software renderer hands a frame over on its own, part drawn, once the textures that
    /// it reads reach 64 MB; a frame of far more triangles than the game draws could fill its store as well. A frame
    /// whose ground is to be drawn anew is not planned until that is done, and does not wait.
    /// </summary>
    public bool CanPlannedWait
    {
        get
        {
            AwaitPlan();
            if (isGroundDue)
                return false;
            int triangles = 0;
            long textureBytes = 0;
            countedTextures.Clear();
            foreach (var call in calls)
            {
                triangles += call.IndexCount / 3;
                if (call.Texture is not { } texture || !countedTextures.Add(texture))
                    continue;
                long bytes = (long)texture.Width * texture.Height * sizeof(uint);
                textureBytes += texture.LevelCount > 1 ? bytes * 4 / 3 : bytes;
            }
            return triangles <= MostWaitingTriangles && textureBytes <= MostWaitingTextureBytes;
        }
    }

    /// <summary>
    /// Whether what was last drawn will look the same when drawn again: no sprite in it stood in for one still being made,
    /// or was left out until it is.
    /// </summary>
    public bool IsSettled
    {
        get
        {
            AwaitPlan();
            return atlas.IsSettled && tiles.IsSettled;
        }
    }

    /// <summary>
    /// Raised when textures or buffers have been let go of while the game runs. The graphics library deletes them only at
    /// the second swap of the window after, and till then they hold their memory.
    /// </summary>
    public event Action? LetGo
    {
        add
        {
            tiles.LetGo += value;
            BuffersLetGo += value;
        }
        remove
        {
            tiles.LetGo -= value;
            BuffersLetGo -= value;
        }
    }

    private event Action? BuffersLetGo;

    /// <summary>Goes up whenever a sprite's ink may have changed since: a picture of one was placed or let go.</summary>
    public int ArtChanges
    {
        get
        {
            AwaitPlan();
            return atlas.Changes;
        }
    }

    /// <summary>
    /// The part of a shape's sprite, 0 to 1 from its bottom left, that a frame drawn now fills where the shape is its
    /// whole picture, as the clear margins are cut off; none where all of it is filled, or it is not placed yet.
    /// </summary>
    public Rect? InkOf(in DrawShape shape, float pixelScale)
    {
        AwaitPlan();
        return shape is { Sprite: { } sprite, Tiled: false } ? atlas.InkOf(sprite, shape.Density * pixelScale) : null;
    }

    /// <param name="exact">Whether every sprite must be there at its best, however long that takes.</param>
    public void Render(DrawList list, Letterbox letterbox, bool exact) =>
        Render(list, letterbox, exact, [Whole(letterbox)]);

    /// <summary>Draws only inside the given parts of the window, and leaves the rest as it was.</summary>
    /// <param name="areas">In window pixels, from the top left.</param>
    /// <param name="under">
    /// A window-sized picture of the shapes at the start of the list, laid on a part in place of its background and of
    /// them. Parts may share a row of pixels, so the picture is laid under each part's own shapes, and nothing is
    /// blended there twice.
    /// </param>
    /// <param name="shapesUnder">
    /// For each part, how many shapes the picture stands for there, or -1 where it is not laid; without them, it is laid
    /// under all the shapes.
    /// </param>
    public void Render(
        DrawList list,
        Letterbox letterbox,
        bool exact,
        ReadOnlySpan<Xna.Rectangle> areas,
        Texture2D? under = null,
        ReadOnlySpan<int> shapesUnder = default
    )
    {
        PlanFrame(list, letterbox, exact, areas, under, shapesUnder);
        DrawPlanned();
    }

    /// <summary>
    /// Works out how all of the window is to be drawn, without drawing it: see <see cref="DrawPlanned"/>. Pictures new
    /// to the atlas go up to the graphics card here, but nothing touches the window's picture, so this can be done
    /// while the frame before is still being filled in.
    /// </summary>
    public void Plan(DrawList list, Letterbox letterbox) =>
        PlanFrame(list, letterbox, exact: false, [Whole(letterbox)]);

    /// <summary>
    /// Like <see cref="Plan"/>, but leaves the calls to be worked out on a thread of their own, where that can be done
    /// without the graphics card, while this one shows the frame before; <see cref="DrawPlanned"/> waits for them.
    /// Showing it waits until the software renderer has filled it in, and then until the window system has taken it,
    /// which in a crowded battle is about as long as planning takes. Nothing else may be asked of the renderer, nor
    /// the list changed, in the meantime.
    /// </summary>
    public void PlanAside(DrawList list, Letterbox letterbox)
    {
        BeginPlan(list, letterbox, exact: false, [Whole(letterbox)]);
        if (atlas.FirstPage.IsMade)
            (planner ??= NewPlanner()).Start();
        else
            FinishPlan();
    }

    /// <summary>
    /// Draws what was last planned; the list must not have changed since. Where the ground's picture is to be drawn
    /// anew, that comes first and the rest is planned only then, since it leaves the window for a render target.
    /// </summary>
    /// <param name="handsOver">
    /// Whether a frame of many triangles may be handed over half way; else nothing drawn in the target is handed over
    /// here.
    /// </param>
    public void DrawPlanned(bool handsOver = true)
    {
        AwaitPlan();
        if (planned is not { } list)
            return;

        isHandingOver = handsOver;

        planned = null;
        UseWideViewport(plannedLetterbox);
        if (isGroundDue)
        {
            DrawGround(plannedLetterbox, list.Background);
            keptShapes = ground.Shapes;
            PlanCalls(list, plannedLetterbox);
        }
        Submit(plannedLetterbox, list.Background);
        isHandingOver = true;
        lastLetterbox = plannedLetterbox;

        // Whatever draws in the window next counts on a viewport of its size.
        var (width, height) = plannedLetterbox.Window;
        device.Viewport = new Viewport(0, 0, width, height);
    }

    /// <summary>
    /// A viewport that reaches <see cref="ViewportMargin"/> past each edge of the target; see <see cref="SetUp"/>.
    /// </summary>
    private void UseWideViewport(Letterbox letterbox)
    {
        var (width, height) = letterbox.Window;
        device.Viewport = new Viewport(
            -ViewportMargin,
            -ViewportMargin,
            width + 2 * ViewportMargin,
            height + 2 * ViewportMargin
        );
    }

    private void PlanFrame(
        DrawList list,
        Letterbox letterbox,
        bool exact,
        ReadOnlySpan<Xna.Rectangle> areas,
        Texture2D? under = null,
        ReadOnlySpan<int> shapesUnder = default
    )
    {
        BeginPlan(list, letterbox, exact, areas, under, shapesUnder);
        FinishPlan();
    }

    /// <summary>
    /// The part of planning that may touch the graphics card: pictures new to the atlas go up, and the tiled textures
    /// are found, which may make one. What is left needs only the list and what is found here.
    /// </summary>
    private void BeginPlan(
        DrawList list,
        Letterbox letterbox,
        bool exact,
        ReadOnlySpan<Xna.Rectangle> areas,
        Texture2D? under = null,
        ReadOnlySpan<int> shapesUnder = default
    )
    {
        AwaitPlan();
        this.under = under;
        atlas.BeginFrame();
        tiles.BeginFrame();
        if (!exact)
            atlas.MakeAhead(list.Shapes, list.PixelScale);
        FindTiles(list, exact);

        (planned, plannedLetterbox, plannedExact) = (list, letterbox, exact);
        plannedAreas.Clear();
        plannedAreas.AddRange(areas);
        plannedShapesUnder.Clear();
        plannedShapesUnder.AddRange(shapesUnder);
    }

    /// <summary>Works out the calls of what <see cref="BeginPlan"/> began, touching nothing of the graphics card's.</summary>
    private void FinishPlan()
    {
        var (list, letterbox, exact) = (planned!, plannedLetterbox, plannedExact);
        GatherBatches(list, letterbox, exact);
        AddExtraQuads(letterbox, list.Background);
        (keptShapes, isGroundDue) = (0, false);
        if (!exact)
        {
            FollowGround(list, letterbox);
            isGroundDue = ground.IsWorthDrawing && plannedAreas is [var only] && only.Contains(Whole(letterbox));
            keptShapes = ground.Shapes;
        }
        if (!isGroundDue)
            PlanCalls(list, letterbox);
    }

    /// <summary>
    /// Starts the thread that frames are planned aside on, ahead of the first such frame: that is a menu's first, the
    /// slowest frame of all, which would otherwise start it.
    /// </summary>
    public void PreparePlanner() => planner ??= NewPlanner();

    /// <summary>Makes room to draw a picture so large without growing what it is copied into.</summary>
    public void Reserve(PictureRoom room)
    {
        if (vertices.Length < room.Vertices + ExtraCorners)
            vertices = new DrawVertex[room.Vertices + ExtraCorners];
        if (indices.Length < room.Indices)
            indices = new int[room.Indices];
        if (shown.Length < room.Indices + ExtraIndices)
            shown = new int[room.Indices + ExtraIndices];
        pieces.EnsureCapacity(room.Shapes);
    }

    private AsideThread NewPlanner() => new("Frame planner", FinishPlan);

    /// <summary>Waits for the calls being planned aside, and says which sprites they found missing.</summary>
    private void AwaitPlan()
    {
        planner?.Finish();
        foreach (string id in newlyMissing)
            Log.Warning($"There is no picture \"{id}\".");
        newlyMissing.Clear();
    }

    /// <summary>The texture of each tiled shape, in the order of the list.</summary>
    private void FindTiles(DrawList list, bool exact)
    {
        tileTextures.Clear();
        if (!exact)
            tiles.MakeStandIns(list.Shapes);
        foreach (ref readonly var shape in list.Shapes)
        {
            if (shape is { Tiled: true, Sprite: { Exists: true } sprite })
                tileTextures.Add(tiles.Find(sprite, list.PixelScale, exact));
        }
    }

    /// <remarks>
    /// Measured in the screens trial, and dropped: planning every part's calls, then joining the calls of each batch,
    /// and of each kind of filling, into one for all parts, the shapes that reach out of a part cut to it on the
    /// processor (an upright quad by moving its corners, any other triangle clipped to the part and drawn as a fan), so
    /// that a batch cost one call however many parts it reached. Joined, the parts must share no pixel, so areas that
    /// shared a row, where their edges are rounded out to whole pixels, were cut apart first. The forge's frames of
    /// most processor time came in 37 to 40 parts, cover splits included (the Fight tab's, drawn call by call, in 38),
    /// and the forge's cards, in about 106 batches, each reach few parts, so such a frame still made 106 calls. The cut
    /// corners at first lay after all of the list's, so that each joined call spanned nearly all its corners, which a
    /// renderer in software works out for each call: the fight's frame of most processor time, in 17 parts and 17 to 63
    /// calls, took the frame's thread 18.0 and 20.8 ms against 8.7 and 10.6, in two pairs at a load of 7 to 21. With
    /// each joined call's corners copied next to those cut for it, two pairs at a load of 4 to 6: the forge's, in 38 to
    /// 40 parts, 11.0 and 15.3 ms against 6.4 and 10.4; the fight's, in 16 parts and 58 to 68 calls, 12.0 and 7.9
    /// against 8.8 and 16.7; the bare idle menu, in one pair, 0.25 cores against 0.22, the renderer's threads 0.17
    /// against 0.13. Drawn so, the window's pictures matched whole frames in the resize check.
    /// </remarks>
    private void PlanCalls(DrawList list, Letterbox letterbox)
    {
        calls.Clear();
        parts = 0;
        shownCount = ExtraIndices;
        covering.Take(list.Covers, letterbox);
        for (int part = 0; part < plannedAreas.Count; part++)
        {
            var area = plannedAreas[part];
            int pictured = under is null ? -1 : (plannedShapesUnder.Count == 0 ? 0 : plannedShapesUnder[part]);

            // Clearing fills the whole target, whatever the viewport or the scissor.
            if (area.Contains(Whole(letterbox)) && pictured < 0 && !IsCutByCover(area))
            {
                parts++;
                calls.Add(IsGroundSeen ? GroundCall(area) : new Call(CallKind.Clear, area, Texture: null, 0, 0));
                PlanBatches(letterbox, area, keptShapes);
            }
            else
                PlanPart(area, letterbox, MostSplits, pictured);
        }
    }

    /// <summary>
    /// Whether a whole frame is drawn as a part, as <see cref="PlanPart"/> draws one: where a cover hides all of the
    /// window, such as a menu's sky, clearing it first fills every pixel for nothing, and where one hides much of it,
    /// such as a popup's panel, the dimmer, the screen under it and its sky, each a quad over the whole window, are
    /// drawn only around the panel.
    /// </summary>
    /// <remarks>
    /// Counted from the calls' triangles, as the frame's account counts them, over the tour's 202 pictures, which came
    /// out pixel for pixel as before: 478 M pixels filled in all against 573 M, in 13,400 calls against 12,200. The
    /// daily challenge's popup filled 2.12 M against 4.38 M, in 9 parts and 205 calls against 165; the castle 1.66 M
    /// against 2.50 M; the fight and heroes tabs 1.77 M against 2.29 M; the tutorial's dimmer over the heroes 2.17 M
    /// against 2.69 M. In five pairs of screens trials at a load of 6 to 16 on 15 processors, the longest frames at the
    /// median: the calendar 9.6 ms against 23.3, the map 10.7 against 23.3, the battle pass 11.3 against 26.8, the card
    /// pack 12.9 against 22.9, the forge 14.2 against 18.4, the fight tab 7.5 against 10.8, and the longest of all 22.8
    /// against 26.9. The menu's first frame, drawn in 9 parts and 19 calls against 1 and 9, took 17.2 ms against 14.9,
    /// longer in three pairs of five. The frame's thread took about as long in the frames of most processor time, 6.3
    /// to 8.7 ms against 5.9 to 8.0 for the menu, the calendar and the card pack, whose frame made 115 to 144 calls
    /// against 63 to 109. In two pairs of four and a half minutes of the campaign at a load of 6 to 10, the tutorial's dimmer
    /// after the second battle filled 2.13 M pixels in 5 parts against 2.98 M, the daily popup 1.9 to 2.9 M against 4.4
    /// to 5.0 M, the heroes tab as it first opens 1.65 M in the run where it took over 12 ms, against 2.17 and 2.20 M;
    /// the runs reached different overlays, and their worst frames, 30.6 and 24.7 ms against 34.3 and 26.2, say little.
    /// The idle menu took 0.17 and 0.18 cores against 0.19 and 0.19.
    /// Counted, and not taken: a cover of a quarter of the window, rather than half, cutting a whole frame, and a part
    /// as well, since the share is the one parts are cut by. Over the tour it filled 461 M pixels in 14,300 calls, and
    /// took in the settings' and the rating's popups, 1.93 M against 2.91 M and 1.79 M against 2.76 M, but was not
    /// timed.
    /// What is left unseen is mostly the triangles that a cover hides only in part, which are drawn whole: 0.88 M
    /// pixels of the shop's page. Cutting them at the cover's edge would move their corners, and with them the rounding
    /// of their colours and their textures' places.
    /// </remarks>
    private bool IsCutByCover(Xna.Rectangle area)
    {
        covering.Within(area);
        return covering.Hiding >= 0 || covering.LargestInside(area.Width * area.Height * LeastSplitShare) is not null;
    }

    private static Xna.Rectangle Whole(Letterbox letterbox) =>
        new(0, 0, letterbox.Window.Width, letterbox.Window.Height);

    /// <summary>What the last frame asked of the graphics card: its calls, and the pixels that they fill.</summary>
    public FrameCost LastFrameCost()
    {
        AwaitPlan();
        var (width, height) = lastLetterbox.Window;
        var window = new Xna.Rectangle(0, 0, width, height);
        Span<Xna.Rectangle> areas = new Xna.Rectangle[plannedAreas.Count];
        long covered = 0;
        for (int area = 0; area < areas.Length; area++)
        {
            areas[area] = Xna.Rectangle.Intersect(plannedAreas[area], window);
            covered += (long)areas[area].Width * areas[area].Height;
        }
        var cost = new FrameCost(calls.Count, 0, 0, parts, covered, FrameCost.CoveredOnceBy(areas));
        foreach (var call in calls)
        {
            if (call.Kind == CallKind.Clear)
            {
                cost = cost with { Pixels = cost.Pixels + (long)width * height };
                continue;
            }
            if (call.Kind == CallKind.Fill)
            {
                cost = cost with { Pixels = cost.Pixels + (long)call.Scissor.Width * call.Scissor.Height };
                continue;
            }
            for (int first = call.FirstIndex; first < call.FirstIndex + call.IndexCount; first += 3)
            {
                var (a, b, c) = (Corner(first), Corner(first + 1), Corner(first + 2));
                cost = cost with
                {
                    Triangles = cost.Triangles + 1,
                    Pixels = cost.Pixels + (long)MathF.Round(FrameCost.AreaInside(a, b, c, call.Scissor)),
                };
            }
        }
        return cost;

        Vector2 Corner(int index) => lastLetterbox.ToWindow(vertices[shown[index]].OnCanvas);
    }

    /// <summary>
    /// Draws a part of the window. Where a large cover lies across it, the part under the cover is drawn apart from
    /// the rest, since there it need not fill what the cover hides.
    /// </summary>
    /// <param name="pictured">How many shapes at the start of the list the picture under stands for here; -1 for none.</param>
    private void PlanPart(Xna.Rectangle area, Letterbox letterbox, int splits, int pictured)
    {
        covering.Within(area);
        if (splits > 0 && covering.LargestInside(area.Width * area.Height * LeastSplitShare) is { } inside)
        {
            Span<Xna.Rectangle> around = stackalloc Xna.Rectangle[4];
            int count = Around(area, inside, around);
            PlanPart(inside, letterbox, splits - 1, pictured);
            foreach (var rest in around[..count])
                PlanPart(rest, letterbox, splits - 1, pictured);
            return;
        }
        parts++;

        // Painted over with the picture under, where it stands for no fewer shapes than the kept ground and a cover
        // drawn over it does not hide it all; else in the background colour, as clearing would all of the window.
        if (pictured >= 0 && pictured >= keptShapes)
        {
            if (covering.Hiding < pictured)
                calls.Add(new Call(CallKind.Ground, area, under, QuadIndices.Length, QuadIndices.Length));
            PlanBatches(letterbox, area, pictured);
            return;
        }
        if (IsGroundSeen)
            calls.Add(GroundCall(area));
        else if (covering.Hiding < 0)
            calls.Add(new Call(CallKind.Fill, area, atlas.FirstPage.Texture, 0, QuadIndices.Length));
        PlanBatches(letterbox, area, keptShapes);
    }

    /// <summary>Whether the kept ground stands for some of the shapes, and no cover hides all of them in the area.</summary>
    private bool IsGroundSeen => keptShapes > 0 && covering.Hiding < keptShapes;

    private Call GroundCall(Xna.Rectangle area) =>
        new(CallKind.Ground, area, groundPicture, QuadIndices.Length, QuadIndices.Length);

    /// <summary>
    /// Compares the ground with the last frame's. Its picture is drawn only in a frame drawn whole, since leaving its
    /// render target may clear the back buffer.
    /// </summary>
    private void FollowGround(DrawList list, Letterbox letterbox) =>
        ground.Follow(
            list.Shapes[..list.GroundShapes],
            CollectionsMarshal.AsSpan(groundTextures),
            vertices.AsSpan(0, vertexCount),
            indices.AsSpan(0, list.Indices.Length),
            list.Background,
            letterbox
        );

    /// <summary>Draws the ground's shapes on the background into its picture, all of them, whatever covers them now.</summary>
    private void DrawGround(Letterbox letterbox, Color background)
    {
        var targets = device.GetRenderTargets();
        var viewport = device.Viewport;
        var whole = Whole(letterbox);
        device.SetRenderTarget(GroundPictureFor(whole));
        UseWideViewport(letterbox);
        ground.NoteDrawn();

        calls.Clear();
        shownCount = ExtraIndices;
        covering.Take([], letterbox);
        covering.Within(whole);
        calls.Add(new Call(CallKind.Clear, whole, Texture: null, 0, 0));
        foreach (var batch in batches)
            Plan(batch, letterbox, whole, 0, ground.Shapes);
        Submit(letterbox, background);

        device.SetRenderTargets(targets);
        device.Viewport = viewport;
    }

    private RenderTarget2D GroundPictureFor(Xna.Rectangle window)
    {
        if (groundPicture is { } kept && (kept.Width, kept.Height) == (window.Width, window.Height))
            return kept;

        groundPicture?.Dispose();
        return groundPicture = new RenderTarget2D(
            device,
            window.Width,
            window.Height,
            false,
            SurfaceFormat.Color,
            DepthFormat.None,
            0,
            RenderTargetUsage.PreserveContents
        );
    }

    /// <summary>
    /// Puts the parts of an area outside a rectangle inside it into <paramref name="parts"/>, and answers how many there
    /// are: the full width above and below, and the sides between.
    /// </summary>
    public static int Around(Xna.Rectangle area, Xna.Rectangle inside, Span<Xna.Rectangle> parts)
    {
        int count = 0;
        if (inside.Top > area.Top)
            parts[count++] = new Xna.Rectangle(area.Left, area.Top, area.Width, inside.Top - area.Top);
        if (area.Bottom > inside.Bottom)
            parts[count++] = new Xna.Rectangle(area.Left, inside.Bottom, area.Width, area.Bottom - inside.Bottom);
        if (inside.Left > area.Left)
            parts[count++] = new Xna.Rectangle(area.Left, inside.Top, inside.Left - area.Left, inside.Height);
        if (area.Right > inside.Right)
            parts[count++] = new Xna.Rectangle(inside.Right, inside.Top, area.Right - inside.Right, inside.Height);
        return count;
    }

    /// <summary>
    /// Does, once a frame has been handed over, what drawing leaves for the time before the next frame, if there is
    /// time enough for it: makes a page that an arriving picture waits for (see <see cref="Atlas.UseSpareTime"/>), or
    /// else the ground's picture at the size of the last frame drawn. Answers whether it did anything.
    /// </summary>
    /// <param name="spare">The time before the next frame is due.</param>
    public bool UseSpareTime(TimeSpan spare)
    {
        AwaitPlan();
        return atlas.UseSpareTime(spare) || MakeGroundPictureAhead(spare);
    }

    /// <summary>
    /// Makes the picture that a ground is kept in before a frame keeps one, as a software renderer clears its memory as
    /// it makes it: at 540 by 960 pixels, the first battle frame to keep its ground took 4.8 ms of the frame's thread
    /// in 12.1 ms, and under a profiler, which found over a third of its samples making the picture, 7.6 ms. In three
    /// 15-second runs of the campaign after this, the first battle's costliest frame took 6.4, 7.0 and 7.7 ms, against
    /// 8.6 and 12.1 in two runs before. A screen that never keeps a ground holds the picture's 2 MB for nothing. While a
    /// ground is kept, its picture stays as it is: the last frame may have been drawn at another size, for a capture.
    /// </summary>
    private bool MakeGroundPictureAhead(TimeSpan spare)
    {
        var window = Whole(lastLetterbox);
        if (
            spare < Atlas.PageTime
            || window.IsEmpty
            || ground.Shapes > 0
            || groundPicture is { } kept && (kept.Width, kept.Height) == (window.Width, window.Height)
        )
            return false;

        GroundPictureFor(window);
        return true;
    }

    /// <inheritdoc cref="RasterWorker.ReadAhead"/>
    public void ReadArtAhead()
    {
        AwaitPlan();
        atlas.ReadArtAhead();
    }

    /// <summary>
    /// Draws nothing, once in each state that frames are drawn in: in the window and in a picture, with each kind of
    /// call, from textures of each kind of size. A renderer in software builds the code that fills pixels for each
    /// state the first time it draws in it, at every launch, reading it back from its cache or, at a machine's first
    /// launch, compiling it; done before the first frame, that is kept out of the frames of the screens that first
    /// draw in a state.
    /// </summary>
    /// <remarks>
    /// What the renderer still builds after these, looked for in three profiles of the whole game over 4, 6 and
    /// 5 minutes of the campaign, sampled at 2, 2 and 1 kHz on a machine 3 to 9 of 15 busy: the frame's thread ran the
    /// renderer's compiler for 13 to 31 samples as the game started, in these preparations, and after that for one
    /// sample in each of two runs, in the tutorial's fade after the first battle, and never in a battle's frame. Of its
    /// 18 runs of 10 ms or more from then until the campaign ended, 17 held a collection, 6 to 42 of their samples; the
    /// other was the one battle frame in 19 minutes of the campaign, over four runs, that took it over 9 ms with nothing
    /// collected in it, 10.1 ms with the step under 1 ms, and its 11 samples lay spread over an ordinary frame's
    /// stepping, painting and comparing.
    /// At a machine's first launch, with the renderer's cache empty (or with it turned off, MESA_SHADER_CACHE_DISABLE),
    /// these twelve states take 0.3 s to build, and the launch 0.72 to 0.75 s to its first frame against 0.24 to 0.27 s
    /// once the cache holds them; and the first frame that draws shapes in the window still builds more in its first
    /// calls of shapes: one of 17 ms in the game's first frame, two of 19 to 47 ms in the screens trial's menu. In a
    /// trace of the calls into the graphics library, the state at the first of those calls differed from the state at
    /// the preparation's call into a picture only in the scissor, the viewport, the texture's size and the buffers
    /// bound.
    /// Preparing with the frames' wide viewport, a texture of an atlas page's size, indexed triangles that fill a few
    /// pixels and a picture of the window's size built the same twelve and left the same two in the menu, so which
    /// states those are is not known; a build of the renderer with its symbols could tell.
    /// </remarks>
    public void PrepareStates()
    {
        AwaitPlan();
        using var picture = new RenderTarget2D(device, 4, 4, false, SurfaceFormat.Color, DepthFormat.None);
        using var point = new VertexBuffer(device, VertexLayout, 3, BufferUsage.WriteOnly);
        var corner = new DrawVertex(Vector4.UnitW, Vector2.Zero, uint.MaxValue);
        point.SetData([corner, corner, corner]);
        // Such a renderer tells apart a texture whose width, or height, is a power of two: the atlas's pages are, a
        // page of a large picture's own may be either, and a window-sized picture seldom is.
        using var square = new Texture2D(device, 4, 4);
        using var oddWidth = new Texture2D(device, 3, 4);
        using var oddHeight = new Texture2D(device, 4, 3);
        using var oblong = OddSizedTexture(device);
        var targets = device.GetRenderTargets();
        var letterbox = new Letterbox(new PixelSize(picture.Width, picture.Height));
        device.SetVertexBuffer(point);
        try
        {
            foreach (var target in (RenderTarget2D?[])[null, picture])
            {
                device.SetRenderTarget(target);
                foreach (var page in (Texture2D[])[square, oddWidth, oddHeight, oblong])
                    DrawNothing(letterbox, CallKind.Shapes, page);
                DrawNothing(letterbox, CallKind.Fill, square);
                DrawNothing(letterbox, CallKind.Ground, oblong);
            }
        }
        finally
        {
            // Nothing made here is left to the frames, even when a state could not be drawn in.
            device.SetRenderTargets(targets);
            device.SetVertexBuffer(null);
            effect.Texture = null;
            device.Textures[0] = null;
        }
    }

    /// <summary>A small texture whose sides are no power of two, as a window-sized picture's are.</summary>
    public static Texture2D OddSizedTexture(GraphicsDevice device) => new(device, 3, 5);

    /// <summary>Draws a triangle whose corners all lie on one point, so that it has no area and fills no pixel.</summary>
    private void DrawNothing(Letterbox letterbox, CallKind kind, Texture2D texture)
    {
        SetUp(letterbox, kind);
        effect.Texture = texture;
        effect.CurrentTechnique.Passes[0].Apply();
        device.DrawPrimitives(PrimitiveType.TriangleList, 0, 1);
    }

    public void Dispose()
    {
        planner?.Dispose();
        atlas.Dispose();
        tiles.Dispose();
        groundPicture?.Dispose();
        effect.Dispose();
        clipped.Dispose();
        vertexBuffer?.Dispose();
        indexBuffer?.Dispose();
    }

    private void LetGoOf(GraphicsResource? buffer)
    {
        if (buffer is null)
            return;
        buffer.Dispose();
        BuffersLetGo?.Invoke();
    }

    /// <summary>Plans the calls that draw the shapes from the given one on inside an area.</summary>
    private void PlanBatches(Letterbox letterbox, Xna.Rectangle area, int firstShape)
    {
        foreach (var batch in batches)
            Plan(batch, letterbox, area, firstShape, int.MaxValue);
    }

    /// <summary>
    /// Two quads over the whole window after the list's own vertices: one in the background colour, for filling parts
    /// of it, and one that lays the kept ground's picture pixel for pixel on it, its rows from the bottom.
    /// </summary>
    private void AddExtraQuads(Letterbox letterbox, Color color)
    {
        var extent = letterbox.Extent;
        var (white, packed) = (AtlasPage.White.Center, color.Pack());
        ReadOnlySpan<Vector2> corners =
        [
            extent.Min,
            new(extent.Max.X, extent.Y),
            extent.Max,
            new(extent.X, extent.Max.Y),
        ];
        ReadOnlySpan<Vector2> pictureUvs = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
        var extra = vertices.AsSpan(vertexCount, ExtraCorners);
        for (int corner = 0; corner < 4; corner++)
        {
            var position = new Vector4(corners[corner], 0, 1);
            extra[corner] = new DrawVertex(position, white, packed);
            extra[4 + corner] = new DrawVertex(position, pictureUvs[corner], uint.MaxValue);
        }
        shownCount = 0;
        EnsureShownRoom(ExtraIndices);
        for (int quad = 0; quad < 2; quad++)
        {
            foreach (int index in QuadIndices)
                shown[shownCount++] = vertexCount + 4 * quad + index;
        }
    }

    /// <summary>Sends up the frame's vertices and the planned indices, and makes the planned calls in order.</summary>
    /// <remarks>
    /// What a call costs the frame's thread on the software renderer. In a profile of the rewards calendar's frames,
    /// 46 to 140 calls each and 7 to 10 ms of the frame's thread, a second of them spent 106 ms in the calls, 38 ms of
    /// it in one copy of 33 KB inside the renderer: it compares its state for filling pixels, as large, with the last
    /// call's, and copies it where it differs. That is about a seventh of the frame's thread there, so a call that
    /// changes what the pixels are filled from costs it over and above its triangles. Measured only, nothing changed.
    /// </remarks>
    private void Submit(Letterbox letterbox, Color background)
    {
        passes++;
        int corners = vertexCount + ExtraCorners;
        if (vertexBuffer is null || vertexBuffer.VertexCount < corners)
        {
            LetGoOf(vertexBuffer);
            vertexBuffer = new DynamicVertexBuffer(device, VertexLayout, vertices.Length, BufferUsage.WriteOnly);
        }
        if (indexBuffer is null || indexBuffer.IndexCount < shownCount)
        {
            LetGoOf(indexBuffer);
            indexBuffer = new DynamicIndexBuffer(
                device,
                IndexElementSize.ThirtyTwoBits,
                shown.Length,
                BufferUsage.WriteOnly
            );
        }
        var writing = rewritesBuffers ? SetDataOptions.None : SetDataOptions.Discard;
        vertexBuffer.SetData(vertices, 0, corners, writing);
        indexBuffer.SetData(shown, 0, shownCount, writing);
        device.SetVertexBuffer(vertexBuffer);
        device.Indices = indexBuffer;

        int halfWay = HalfWay();
        int drawn = 0;
        var state = default(CallKind?);
        foreach (var call in calls)
        {
            if (call.Kind == CallKind.Clear)
            {
                device.Clear(new Xna.Color(background.Pack()));
                continue;
            }

            if (call.Kind != state)
                SetUp(letterbox, (state = call.Kind).Value);
            device.ScissorRectangle = InTarget(call.Scissor, letterbox);
            effect.Texture = call.Texture;
            effect.CurrentTechnique.Passes[0].Apply();
            int triangles = call.IndexCount / 3;
            int before = Math.Clamp(halfWay - drawn, 0, triangles);
            if (before > 0 && before < triangles)
            {
                // The call that reaches half way is drawn in two, with the frame handed over between them.
                device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, call.FirstIndex, before);
                handOver!();
                device.DrawIndexedPrimitives(
                    PrimitiveType.TriangleList,
                    0,
                    call.FirstIndex + 3 * before,
                    triangles - before
                );
            }
            else
            {
                device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, call.FirstIndex, triangles);
                if (drawn < halfWay && drawn + triangles == halfWay)
                    handOver!();
            }
            drawn += triangles;
        }
    }

    /// <summary>How many of the calls' triangles are drawn before the frame is handed over; none where it is not.</summary>
    private int HalfWay()
    {
        if (handOver is null || !isHandingOver)
            return 0;
        int triangles = 0;
        foreach (var call in calls)
            if (call.Kind != CallKind.Clear)
                triangles += call.IndexCount / 3;
        return triangles >= TrianglesHandedOverHalfWay ? triangles / 2 : 0;
    }

    /// <summary>A part of the window as the target counts its rows, which a render target does from the bottom.</summary>
    private Xna.Rectangle InTarget(Xna.Rectangle area, Letterbox letterbox) =>
        IsUpsideDown ? new Xna.Rectangle(area.X, letterbox.Window.Height - area.Bottom, area.Width, area.Height) : area;

    /// <summary>Sets the graphics card up for a kind of call.</summary>
    private void SetUp(Letterbox letterbox, CallKind kind)
    {
        device.BlendState = kind == CallKind.Shapes ? BlendState.AlphaBlend : BlendState.Opaque;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipped;
        // Sampling every sprite at its nearest texel, which changes how a scaled or turned one looks, was measured for
        // what the sprites drawn texel for texel could spare if told apart: on the bare idle menu, 0.19 and 0.21 cores
        // against 0.23 and 0.20 in two pairs, too little to be worth it.
        device.SamplerStates[0] = kind == CallKind.Ground ? SamplerState.PointClamp : SamplerState.LinearWrap;
        // The projection reaches as far past the canvas's edges as the viewport does past the target's.
        var extent = letterbox.Extent;
        float margin = ViewportMargin / letterbox.Scale;
        var (left, right) = (extent.X - margin, extent.Max.X + margin);
        var (bottom, top) = IsUpsideDown
            ? (extent.Max.Y + margin, extent.Y - margin)
            : (extent.Y - margin, extent.Max.Y + margin);
        effect.Projection = Xna.Matrix.CreateOrthographicOffCenter(left, right, bottom, top, -1, 1);
    }

    private void GatherBatches(DrawList list, Letterbox letterbox, bool exact)
    {
        if (vertices.Length < list.Vertices.Length + ExtraCorners)
            vertices = new DrawVertex[2 * (list.Vertices.Length + ExtraCorners)];
        if (indices.Length < list.Indices.Length)
            indices = new int[2 * list.Indices.Length];
        list.Vertices.CopyTo(vertices);
        vertexCount = list.Vertices.Length;
        list.Indices.CopyTo(indices);

        batches.Clear();
        pieces.Clear();
        groundTextures.Clear();
        nextTile = 0;
        var grid = new CornerGrid(letterbox);
        var previous = default(DrawShape);
        for (int index = 0; index < list.Shapes.Length; index++)
        {
            var shape = list.Shapes[index];
            var located = Locate(shape, list.PixelScale, exact);
            if (index < list.GroundShapes)
                groundTextures.Add(located?.Texture);
            if (located is var (texture, area, ink))
            {
                var corners = vertices.AsSpan(previous.VertexEnd..shape.VertexEnd);
                if (ink is { } visible)
                    Trimming.Trim(corners, visible);
                foreach (ref var corner in corners)
                {
                    corner = corner with { Uv = area.Min + corner.Uv * area.Size };
                    grid.Snap(ref corner);
                }
                var reach = InWindow(BoundsOf(corners, shape.Clip), letterbox);
                pieces.Add(new Piece(reach, index, previous.IndexEnd, shape.IndexEnd));
                Append(new Batch(texture, shape.Tiled, shape.Clip, pieces.Count - 1, pieces.Count));
            }
            previous = shape;
        }
    }

    private (Texture2D Texture, Rect Area, Rect? Ink)? Locate(in DrawShape shape, float pixelScale, bool exact)
    {
        if (shape.Sprite is not { } sprite)
            return (
                batches is [.., { Tiled: false } last] ? last.Texture : atlas.FirstPage.Texture,
                AtlasPage.White,
                null
            );

        if (!sprite.Exists)
        {
            if (missing.Add(sprite.Id))
                newlyMissing.Add(sprite.Id);
            return null;
        }

        if (shape.Tiled)
            return (tileTextures[nextTile++], WholeTexture, null);
        return atlas.Find(sprite, shape.Density * pixelScale, exact) is { } found
            ? (found.Page.Texture, found.Area, found.Ink)
            : null;
    }

    /// <summary>What the corners can touch, in canvas pixels; all of the clip if one is behind the eye.</summary>
    private static Rect BoundsOf(ReadOnlySpan<DrawVertex> corners, Rect clip)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (ref readonly var corner in corners)
        {
            if (corner.Position.W <= 0)
                return clip;
            (min, max) = (Vector2.Min(min, corner.OnCanvas), Vector2.Max(max, corner.OnCanvas));
        }
        return Rect.FromCorners(min, max);
    }

    private void Append(Batch next)
    {
        if (
            batches is [.., var last]
            && (last.Texture, last.Clip, last.EndPiece) == (next.Texture, next.Clip, next.FirstPiece)
        )
            batches[^1] = last with { EndPiece = next.EndPiece };
        else
            batches.Add(next);
    }

    /// <summary>
    /// Plans a call that draws a batch inside its clip, and of it only the shapes in a range of the list that can be seen
    /// in the area.
    /// </summary>
    /// <remarks>
    /// Measured in the screens trial, frame by frame in turn, and dropped: passing over a batch whose pieces together
    /// reach nothing of the area before looking at them one by one. On a machine 37 of 15 busy, a battle's frame of 16
    /// parts and about 41 batches was planned in 0.41 ms against 0.45 at the median (about 225 frames of each), and
    /// the menu's pages, of 5 to 11 batches that reach most parts, in 0.3 to 0.9 ms either way.
    /// </remarks>
    private void Plan(Batch batch, Letterbox letterbox, Xna.Rectangle area, int firstShape, int endShape)
    {
        var topLeft = Vector2.Round(letterbox.ToWindow(new Vector2(batch.Clip.X, batch.Clip.Max.Y)));
        var size = Vector2.Round(letterbox.ToWindow(new Vector2(batch.Clip.Max.X, batch.Clip.Y))) - topLeft;
        var clip = new Xna.Rectangle((int)topLeft.X, (int)topLeft.Y, (int)size.X, (int)size.Y);
        var scissor = Xna.Rectangle.Intersect(clip, area);
        if (scissor.Width <= 0 || scissor.Height <= 0)
            return;

        var pieces = CollectionsMarshal.AsSpan(this.pieces)[batch.FirstPiece..batch.EndPiece];
        EnsureShownRoom(pieces[^1].End - pieces[0].Start);
        int start = shownCount;
        foreach (var piece in pieces)
        {
            if (piece.Shape < firstShape || piece.Shape >= endShape || IsHidden(piece.Reach, piece.Shape, scissor))
                continue;
            if (
                piece.End - piece.Start <= MostTrianglesSeenWhole * 3
                || IsWhollySeen(piece.Reach, piece.Shape, scissor)
            )
            {
                indices.AsSpan(piece.Start..piece.End).CopyTo(shown.AsSpan(shownCount));
                shownCount += piece.End - piece.Start;
                continue;
            }
            for (int first = piece.Start; first < piece.End; first += 3)
            {
                if (IsHidden(TriangleReach(first, batch.Clip, letterbox), piece.Shape, scissor))
                    continue;
                indices.AsSpan(first, 3).CopyTo(shown.AsSpan(shownCount));
                shownCount += 3;
            }
        }
        if (shownCount - start >= 3)
            calls.Add(new Call(CallKind.Shapes, scissor, batch.Texture, start, shownCount - start));
        else
            shownCount = start;
    }

    /// <summary>Makes room for so many more planned indices, keeping those planned.</summary>
    private void EnsureShownRoom(int more)
    {
        if (shown.Length < shownCount + more)
            Array.Resize(ref shown, 2 * (shownCount + more));
    }

    /// <summary>Whether a shape, or one of its triangles, shows nothing inside the scissor.</summary>
    private bool IsHidden(Xna.Rectangle reach, int shape, Xna.Rectangle scissor)
    {
        var part = Xna.Rectangle.Intersect(reach, scissor);
        return part.Width <= 0 || part.Height <= 0 || covering.Hides(shape, part);
    }

    /// <summary>
    /// Whether all of a shape's triangles show inside the scissor, as they do when it lies wholly inside and no later
    /// cover reaches it, so that none need be looked at alone.
    /// </summary>
    private bool IsWhollySeen(Xna.Rectangle reach, int shape, Xna.Rectangle scissor) =>
        scissor.Contains(reach) && !covering.MayHide(shape, reach);

    /// <summary>
    /// The window's pixels that a triangle can touch, looked for only in the shapes of many triangles, such as sliced
    /// panels and lines of text, of which an area may show only some.
    /// </summary>
    private Xna.Rectangle TriangleReach(int first, Rect clip, Letterbox letterbox)
    {
        Span<DrawVertex> corners = stackalloc DrawVertex[3];
        for (int corner = 0; corner < 3; corner++)
            corners[corner] = vertices[indices[first + corner]];
        return InWindow(BoundsOf(corners, clip), letterbox);
    }

    /// <summary>The window's whole pixels that a canvas rectangle touches, and one more around for what edges spread.</summary>
    private static Xna.Rectangle InWindow(Rect bounds, Letterbox letterbox)
    {
        var topLeft = letterbox.ToWindow(new Vector2(bounds.X, bounds.Max.Y));
        var bottomRight = letterbox.ToWindow(new Vector2(bounds.Max.X, bounds.Y));
        var min = Vector2.Clamp(topLeft - Vector2.One, new Vector2(int.MinValue / 2), new Vector2(int.MaxValue / 2));
        var max = Vector2.Clamp(bottomRight + Vector2.One, min, new Vector2(int.MaxValue / 2));
        var (left, top) = (Calc.FloorToInt(min.X), Calc.FloorToInt(min.Y));
        return new Xna.Rectangle(left, top, Calc.CeilToInt(max.X) - left, Calc.CeilToInt(max.Y) - top);
    }

    /// <summary>A run of shapes that can be drawn in one call.</summary>
    private readonly record struct Batch(Texture2D Texture, bool Tiled, Rect Clip, int FirstPiece, int EndPiece);

    private enum CallKind
    {
        /// <summary>Fills all of the target with the background colour.</summary>
        Clear,

        /// <summary>Paints the scissor over in the background colour.</summary>
        Fill,

        /// <summary>Lays a window-sized picture, the kept ground's or another, on the scissor.</summary>
        /// <remarks>
        /// Measured on the idle menu, and dropped: laying the picture by the graphics library's copy from one
        /// framebuffer to another (glBlitFramebuffer, read from a framebuffer of the picture's texture) rather than as
        /// a quad. The menu looked as before in a screenshot, but the software renderer's threads then switched in and
        /// out far more often, a third of all samples of a profile going to the kernel's task switching on them: the
        /// bare menu took 0.30 cores in two runs against 0.20 and 0.23 in the runs beside them, the renderer's threads
        /// 0.20 against 0.12 and 0.13, and 0.46 in a third run.
        /// </remarks>
        Ground,

        Shapes,
    }

    /// <summary>A call planned for the graphics card, of so many of the planned indices.</summary>
    private readonly record struct Call(
        CallKind Kind,
        Xna.Rectangle Scissor,
        Texture2D? Texture,
        int FirstIndex,
        int IndexCount
    );

    /// <summary>The indices of one shape, and the window's pixels that they can touch.</summary>
    /// <param name="Shape">Where the shape stands in its draw list.</param>
    private readonly record struct Piece(Xna.Rectangle Reach, int Shape, int Start, int End);
}
