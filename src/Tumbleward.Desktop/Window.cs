using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Tumbleward.Desktop.Graphics;
using Tumbleward.Desktop.Platform;
using Tumbleward.Engine.Rendering;
using Xna = Microsoft.Xna.Framework;

namespace Tumbleward.Desktop;

/// <summary>A native window that shows the thread's current runtime. Whoever opens it runs the loop.</summary>
public sealed class Window : IDisposable
{
    public const string Title = "Tumbleward";

    private const int IconSide = 128;

    /// <summary>The share of the desktop's height that a new window takes.</summary>
    private const float UsualHeight = 0.9f;

    /// <summary>Window pixels to a side of the squares that a changed part of the picture is made of.</summary>
    private const int DamageTile = 16;

    /// <summary>
    /// How many times a second the interface's decorative motions move where pixels are filled in software: each new
    /// pose is drawn again, and on an idle menu that is most of what the game does.
    /// </summary>
    /// <remarks>
    /// At 540 x 960 the menu's island, its clouds and the fight button move a whole window pixel at a time, and by
    /// their speeds never more than one from one pose to the next at 20 poses a second or more: they take the same
    /// steps at 20 as at 30, each shown up to a twentieth of a second after its moment rather than a thirtieth. The
    /// falling leaves, which cross 27 to 41 window pixels a second, take steps of 1.4 to 2.1 pixels rather than 0.9 to
    /// 1.4, and the daily calendar's breathing highlight, up to 50 steps of opacity a second, takes at most 20 of them
    /// rather than 30. Counted on the bare menu, at 30 poses a second 30 frames a second were drawn in parts, 2.31 M
    /// window pixels in 395 parts a second; at 20, 20 frames, 2.21 M pixels in 259 parts. The pixels hardly fall, as
    /// most of them are the island's: it changed 9.6 times a second at either rate, and each time drew its 139 K pixels
    /// again; by its period and height, about 7.6 of those are steps of its bobbing.
    /// Measured with the bench's idle trial at a load of 3 to 12 on 15 processors, the bare menu and the daily popup in
    /// cores:
    /// - 30 poses: 0.26 to 0.29 (six runs), the renderer's threads 0.16 to 0.18; popup 0.17 to 0.22.
    /// - 24 poses: 0.23 to 0.28 (four runs), the renderer's 0.14 to 0.19; popup 0.15 to 0.18.
    /// - 20 poses: 0.21 to 0.23 (four runs), the renderer's 0.14 to 0.16; popup 0.12 to 0.14. In five pairs at a load
    ///   of 6 to 16, 0.17 to 0.21 against 0.22 to 0.29 at 30, the renderer's 0.11 to 0.14 against 0.13 to 0.18; popup
    ///   0.12 to 0.14 against 0.16 to 0.19.
    /// - 15 poses: 0.19 and 0.22 (two runs), the renderer's 0.14 and 0.16; popup 0.10 and 0.11. Dropped: little more
    ///   spared than at 20, and the leaves would jump 2 to 3 pixels at a time.
    /// Also dropped: the island alone at 10 poses a second, the rest at 20. It then changed 8.1 times a second rather
    /// than 9.6, and the menu's pixels drawn fell from 2.21 M a second to 2.02 M, but it moved up to 2 pixels a step.
    /// </remarks>
    private const int SoftwareMotionFrameRate = 20;

    /// <summary>
    /// The most of the window, as a share of its pixels, that the parts of a quiet screen's frame may cover for the
    /// renderer's threads to fill them in on one processor: on the idle menu, the island's bobbing changes up to
    /// 37 %, which one processor fills in within half a pose.
    /// </summary>
    private const float MostHeldShare = 0.5f;

    /// <summary>How many parts a frame that is not quiet is drawn in at most, each a pass over the list.</summary>
    /// <remarks>
    /// A quiet screen's frames keep <see cref="CanvasDamage.MostAreas"/>, since there the renderer's threads filling
    /// more pixels cost more than the frame's thread spares: at 8 the idle menu took 0.04 cores more. A screen at work,
    /// such as a running fight or the forge's turning rays, changes in many small parts, and there each part's pass and
    /// calls cost the frame's thread more than the pixels they spare. In the screens trial, in two pairs at a load of 3
    /// to 5, against 16 for every frame: the fight's frame of most processor time took the frame's thread 8.3 and
    /// 6.4 ms, in 8 parts, against 12.7 and 14.0 in 16 with 176 and 212 calls; the forge's upgrade 5.8 and 6.3 against
    /// 17.1 and 13.9; the costliest frame of any screen 12.3 ms where no collection came in it, against 17.1.
    /// Measured again against the same build at 16 for every frame, alternating, in the screens trial at a load of 6 to
    /// 21 on 15 processors: the fight's frame of most processor time took the frame's thread 7.5 to 10.8 ms in 8 parts,
    /// 9.5 at the median of five runs (a sixth run's was a frame drawn whole), against 6.3 to 12.8 in 16, 11.6 at the
    /// median of five. The forge's upgrade was not borne out: its costliest frames were drawn whole in most runs either
    /// way, and took 5.7 to 14.6 ms at 8, 13.7 or more in four runs of six, against 6.2 to 8.4 at 16 in four of five
    /// and 21.0 in the fifth; the costliest frame of any screen took 13.7 to 37.0 ms against 9.1 to 30.2. The bare idle
    /// menu took 0.15 to 0.18 cores in six runs against 0.16 to 0.19 in four, the popup 0.09 to 0.13 against 0.10 to
    /// 0.11. In two pairs of three minutes of the campaign at a load of 5 to 15, the frame's thread's 99th percentile
    /// was 6.26 and 6.05 ms against 6.73 and 7.09.
    /// </remarks>
    private const int MostBusyAreas = 8;

    /// <summary>
    /// The most of the window, as a share of its pixels, that the parts of a frame that is not quiet may cover together
    /// for them to be drawn apart: above it the frame is drawn whole, and a while of frames after it are not compared.
    /// </summary>
    /// <remarks>
    /// A running fight changes in many places at once, its monsters, shots and sparks spread over the lanes, and its
    /// parts, merged down to <see cref="MostBusyAreas"/>, hardly overlap but hold most of what is drawn over the ground:
    /// in four minutes of the campaign at a load of about 15 on 15 processors, with parts drawn up to three quarters of
    /// the window, the battle's frames of over 12 ms drawn in parts filled 1.11 M pixels at the median where those
    /// drawn whole filled 1.22 M, but took the frame's thread 3.9 ms of processor time at the median and 5.2 at the
    /// 90th percentile, against 2.5 and 3.1 drawn whole, which are planned aside while the frame before is shown, and
    /// neither compared with the frame before nor drawn in a pass for each part. In a profile of those frames, the
    /// graphics library on the frame's thread took about half of its samples, comparing the lists 14 % and painting
    /// the list 12 %.
    /// In four pairs of four minutes of the campaign, alternating with parts drawn up to three quarters for every
    /// frame, at a load of 6 to 20: the frame's thread's 99th percentile was 4.42, 4.19, 4.54 and 4.89 ms against
    /// 4.91, 4.64, 5.10 and 5.34; its costliest battle frame 8.8, 17.1 (a frame drawn whole, of 6 calls), 6.0 and 8.2
    /// ms against 10.7, 9.0, 9.8 and 26.8 (in 8 parts, 63 calls); the 99th percentile of the frames' wall time 9.0,
    /// 17.5, 9.3 and 12.8 ms against 12.5, 19.1, 17.6 and 20.9, the longest frame 39.9, 47.2, 34.7 and 37.5 against
    /// 40.4, 52.3, 52.4 and 51.1, and 28, 156, 27 and 52 frames of about 14,300 over 16.7 ms against 61, 217, 174 and
    /// 247. Battle frames of over 12 ms drawn in parts came to 21, 27, 17 and 34 against 95, 409, 436 and 205. Those
    /// still drawn in parts, counted in two runs, covered 34 to 50 % of the window, 42 % at the median, of which under
    /// 5 % twice, and filled 0.80 M pixels at the median against 1.14 M for those drawn whole. The costliest frame of
    /// the fourth run, 36.7 ms of the level-up's overlay in 10 parts over 110 K window pixels, was not one of them.
    /// Two pairs of the crowd in the window at a load of 13 to 20, drawn whole either way: its frame's thread 6.71 and
    /// 6.82 ms against 6.79 and 7.21. Two pairs of the screens at a load of 15 to 18: the fight's frame of most
    /// processor time, in 8 parts, 7.2 and 9.5 ms against 10.1 and 6.2, the costliest frame of any screen 14.8 and
    /// 16.1 against 14.4 and 24.6. The idle menu, whose frames are quiet, took 0.18 and 0.20 cores against 0.18 and
    /// 0.19 in two pairs, the popup 0.14 and 0.11 against 0.10 and 0.14.
    /// </remarks>
    private const float MostBusyShare = 0.5f;

    /// <summary>The graphics library deletes what was let go of at the second swap after; see <see cref="swapsToDelete"/>.</summary>
    private const int SwapsToDelete = 2;

    /// <summary>
    /// The picture that the frame's lists, the copies kept to compare the next frame with and the renderer's arrays
    /// have room for from the start, so that they are made before the launch's full collection and grow old with it.
    /// Grown as each larger screen first showed, they took new arrays in that screen's frames, and those arrays were
    /// the most of what the young collections then kept: of the young objects alive as the battle pass opens in the
    /// screens trial, counted by walking the game's objects on the JIT, 1.9 MB of 4.8. The largest picture in the
    /// screens was 6,680 vertices, 14,268 indices and 1,049 shapes, and in the campaign's first battles 3,348, 8,154
    /// and 406. In three pairs of screens trials on a machine 3 to 8 of 15 busy, the collection of the older young
    /// generation as the battle pass opens kept 3.4 to 3.7 MB in 12 to 19 ms, against 6.0 to 6.3 MB in 17 to 24 ms
    /// (3.7 and 4.0 MB in 14 and 12 ms in two more runs), and the later one, in two runs of three, 3.7 and 4.1 MB
    /// against 4.5 to 6.6 in all three; collections stopped the game for 179 to 193 ms in all against 209 to 250.
    /// The reserved room holds about 1.7 MB more of the collector's memory: twenty battles peaked at 260 and 265 MB
    /// against 257 and 257. The full collection that starts the hold over the screens' rehearsal, before the first
    /// frame, keeps it too: 10.6 to 11.2 MB in 15 to 24 ms in six runs, against 8.3 to 8.5 MB in 17 to 26 ms in four,
    /// and the launch took 0.37 and 0.40 s against 0.38 and 0.42 in two pairs.
    /// </summary>
    private static readonly PictureRoom Room = new(Vertices: 12_288, Indices: 24_576, Shapes: 2_048);

    private readonly Xna.Game host;
    private readonly DrawListRenderer renderer;
    private readonly ScenePainter painter = new();
    private readonly DrawList list = new();
    private readonly InputRelay input = new();
    private readonly FramePacer pacer = new();
    private readonly GlFlush flush;
    private readonly CanvasDamage damage;

    /// <summary>The renderer's count of changes to its pictures when <see cref="damage"/> last took a frame.</summary>
    private int artChangesSeen;
    private readonly List<Rect> damaged = [];
    private readonly List<Xna.Rectangle> redrawn = [];
    private readonly SpriteBatch copier;

    /// <summary>The shapes at the start of the list that <see cref="still"/> is drawn from.</summary>
    private readonly DrawList stillPart = new();

    /// <summary>
    /// A picture of the shapes at the start of the list that have stood still for a while, such as a screen's sky and
    /// the rays over it, where the back buffer is shown in parts: a part drawn again is copied from it, and only what
    /// lies over those shapes is drawn there, in place of all of them again.
    /// </summary>
    private RenderTarget2D? still;

    /// <summary>Which shapes <see cref="still"/> stands for, and where.</summary>
    private readonly StillShapes stillShapes = new(DamageTile);

    /// <summary>The parts drawn over <see cref="still"/>, cut where the shapes it stands for differ.</summary>
    private readonly List<Xna.Rectangle> overStill = [];

    /// <summary>How many shapes <see cref="still"/> stands for in each of <see cref="overStill"/>.</summary>
    private readonly List<int> shapesUnder = [];

    /// <summary>Where the back buffer can be shown in parts, so that it is never swapped and keeps the whole picture.</summary>
    private readonly SubBufferCopy? inPlace;

    /// <summary>Shows frames drawn whole from a thread of its own, where the back buffer is shown in parts.</summary>
    private readonly Presenter? presenter;

    /// <summary>The software renderer's threads, where the back buffer is shown in parts and they can be found.</summary>
    private readonly RendererThreads? rendererThreads;

    /// <summary>The parts of the window drawn in the back buffer and not yet shown, when it is shown in parts.</summary>
    private readonly List<Xna.Rectangle> unshown = [];

    /// <summary>The window's size when <see cref="unshown"/> was drawn.</summary>
    private PixelSize unshownSize;

    /// <summary>The window's size when the back buffer was last swapped in, which is the size it keeps.</summary>
    private PixelSize inPlaceSize;

    /// <summary>Whether a drawn frame waits to be shown.</summary>
    private bool isDrawn;

    /// <summary>When to look again for what changed on a screen that changed nearly everywhere.</summary>
    private readonly BusyScreen busy = new();

    /// <summary>The picture last drawn by <see cref="PresentChanges"/>, kept whole, since the back buffer is not.</summary>
    private RenderTarget2D? picture;

    /// <summary>
    /// Whether the window may not show the last frame drawn, or that frame may not look as its draw list would now.
    /// </summary>
    private bool isStale = true;

    /// <summary>Whether the last frame was drawn without the kept picture, so that it holds an older one.</summary>
    private bool isPictureBehind = true;

    /// <summary>
    /// Whether the window has changed in a way that may have cost it its picture, or the back buffer its size: it was
    /// resized, exposed, restored or moved to another screen. The next frame is then swapped in and drawn whole.
    /// </summary>
    private bool isRenewing = true;

    /// <summary>
    /// How many more frames are to be swapped in for the graphics library to delete what the renderer has let go of: it
    /// deletes textures and buffers only at the second swap after, and a window drawn in place is otherwise not swapped.
    /// Left alone, each ground that made way for another kept its megabytes for good.
    /// </summary>
    private int swapsToDelete;

    /// <summary>Where the window stood and how large it was when last seen neither full screen nor minimised.</summary>
    private WindowPlacement windowed;

    private Window(PixelSize size, bool readsArtAhead)
    {
        host = new Xna.Game
        {
            IsMouseVisible = true,
            IsFixedTimeStep = false,
            InactiveSleepTime = TimeSpan.Zero,
        };
        _ = new Xna.GraphicsDeviceManager(host)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = size.Width,
            PreferredBackBufferHeight = size.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        host.Window.AllowUserResizing = true;
        host.RunOneFrame();
        host.Window.Title = Title;
        flush = Marshal.GetDelegateForFunctionPointer<GlFlush>(Sdl.GetGlFunction("glFlush"));
        bool isSoftware = GlRenderer.IsSoftware();
        renderer = new DrawListRenderer(
            Device,
            readsArtAhead,
            rewritesBuffers: isSoftware,
            handOver: isSoftware ? () => flush() : null
        );
        renderer.LetGo += () => (swapsToDelete, isRenewing) = (SwapsToDelete, true);
        damage = new CanvasDamage(renderer.InkOf);
        list.Reserve(Room);
        stillPart.Reserve(Room);
        damage.Reserve(Room);
        renderer.Reserve(Room);
        copier = new SpriteBatch(Device);
        inPlace = SubBufferCopy.ForCurrentContext();
        if (inPlace is not null)
        {
            renderer.PreparePlanner();
            presenter = Presenter.ForCurrentContext(host.Window.Handle, inPlace);
            rendererThreads = RendererThreads.Find();
        }
        NoteWindowed();
        PrepareStates();
    }

    /// <summary>
    /// Has the renderer build what it draws each state with before the loader shows, rather than in the first frames
    /// that draw in it: see <see cref="DrawListRenderer.PrepareStates"/>. The kept picture is copied into the window in
    /// a state of its own. That only spares later frames some time, so a state that cannot be drawn in here is left to
    /// them, and the game starts all the same.
    /// </summary>
    private void PrepareStates()
    {
        try
        {
            renderer.PrepareStates();
            using var oblong = DrawListRenderer.OddSizedTexture(Device);
            BeginCopying();
            try
            {
                copier.Draw(oblong, Xna.Rectangle.Empty, Xna.Color.White);
            }
            finally
            {
                copier.End();
            }
            PrepareShowingInParts();
        }
        catch (Exception failure)
        {
            // The game's log is not open yet.
            Console.Error.WriteLine(
                $"The window could not prepare its drawing states: {failure.Message.ReplaceLineEndings(" ")}"
            );
        }
    }

    /// <summary>
    /// Shows no part of the back buffer, and deletes what the preparation let go of, as each frame shown in parts does
    /// first. The first frame to do so sets up the calls into the window system and the graphics library's lists, which
    /// took a menu's first frame shown in parts 1.8 to 2.6 ms of the frame's thread, 0.8 to 1.3 of them compiling. In
    /// the game the loader's second frame paid it, so the launch pays it here no later.
    /// </summary>
    private void PrepareShowingInParts()
    {
        if (inPlace is null)
            return;
        inPlace.Show([], Size.Height);
        // The first call hands over what was let go of before it, the second deletes it.
        DisposedResources.Delete(Device);
        DisposedResources.Delete(Device);
    }

    private void BeginCopying() => copier.Begin(SpriteSortMode.Immediate, BlendState.Opaque, SamplerState.PointClamp);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void GlFlush();

    /// <summary>Whether the player has asked to close it.</summary>
    public bool IsClosing { get; private set; }

    public bool IsMinimised { get; private set; }
    public bool HasFocus { get; private set; } = true;

    /// <summary>The sprites that were to be drawn but do not exist.</summary>
    public IReadOnlyCollection<string> MissingSprites => renderer.Missing;

    /// <summary>
    /// Whether the last frame drawn will look the same when drawn again, with no sprite still standing in for one being
    /// made.
    /// </summary>
    public bool IsSettled => renderer.IsSettled;

    /// <summary>What the last frame drawn asked of the graphics card.</summary>
    public FrameCost LastFrameCost => renderer.LastFrameCost();

    /// <summary>What has been drawn and copied to textures so far.</summary>
    public DrawingWork DrawingWork => renderer.Work;

    /// <summary>What differed from the frame before, as last found.</summary>
    public Change LastChange { get; private set; }

    /// <summary>How many times a second decorative motions should take a new pose here; none for every frame.</summary>
    public int? MotionFrameRate => inPlace is null ? null : SoftwareMotionFrameRate;

    /// <summary>The window's inside, in pixels, as last reported by the window system.</summary>
    public PixelSize Size
    {
        get
        {
            Sdl.GetWindowSize(host.Window.Handle, out int width, out int height);
            return new PixelSize(width, height);
        }
    }

    public bool IsFullScreen =>
        (Sdl.GetWindowFlags(host.Window.Handle) & Sdl.FullScreenDesktop) == Sdl.FullScreenDesktop;

    /// <summary>Where the window stands as a window, and whether it fills the screen now.</summary>
    public WindowPlacement Placement => windowed with { IsFullScreen = IsFullScreen };

    /// <summary>The desktop's screens, in window pixels.</summary>
    public static IReadOnlyList<System.Drawing.Rectangle> Screens =>
        [
            .. Enumerable
                .Range(0, Math.Max(0, Sdl.GetDisplayCount()))
                .Select(display => Sdl.GetDisplayBounds(display, out var bounds) == 0 ? bounds : default)
                .Where(bounds => bounds.Width > 0 && bounds.Height > 0)
                .Select(bounds => new System.Drawing.Rectangle(bounds.X, bounds.Y, bounds.Width, bounds.Height)),
        ];

    private GraphicsDevice Device => host.GraphicsDevice;

    private Letterbox Letterbox => new(Size);

    /// <summary>Makes a window that stays hidden until it is shown. Without a size, it fits the desktop.</summary>
    /// <param name="readsArtAhead">
    /// Whether the shipped art is read ahead, for the screens to come, from the start, or only after
    /// <see cref="ReadArtAhead"/>.
    /// </param>
    /// <exception cref="WindowException">There is no display, or no OpenGL on it.</exception>
    public static Window Open(PixelSize? size = null, bool readsArtAhead = true)
    {
        FindDisplay();
        try
        {
            return new Window(size ?? SizeThatFits(), readsArtAhead);
        }
        catch (Exception cause)
        {
            throw new WindowException(
                $"The display cannot draw with OpenGL: {cause.Message.ReplaceLineEndings(" ")}",
                cause
            );
        }
    }

    /// <summary>
    /// Connects to the display that the window will open on, as <see cref="Open"/> does first. Whoever has more to do
    /// before the window opens can learn here whether it will.
    /// </summary>
    /// <exception cref="WindowException">There is no display.</exception>
    public static void FindDisplay()
    {
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");

        // Looking for Wayland where there is none prints a complaint of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");
        if (Sdl.Init(Sdl.Video) != 0 || Marshal.PtrToStringUTF8(Sdl.GetCurrentVideoDriver()) is "offscreen" or "dummy")
            throw new WindowException("There is no display to open a window on.");
    }

    /// <summary>Moves and sizes the window, and makes it fill the screen if asked to.</summary>
    public void Place(WindowPlacement placement)
    {
        var handle = host.Window.Handle;
        Sdl.SetWindowSize(handle, placement.Size.Width, placement.Size.Height);
        Sdl.SetWindowPosition(handle, placement.X, placement.Y);
        windowed = placement with { IsFullScreen = false };
        if (placement.IsFullScreen != IsFullScreen)
            SwitchFullScreen();
        isRenewing = true;
    }

    /// <summary>Goes from the window to full screen, or back. The canvas keeps its shape in both.</summary>
    public void SwitchFullScreen()
    {
        if (Sdl.SetWindowFullscreen(host.Window.Handle, IsFullScreen ? 0 : Sdl.FullScreenDesktop) != 0)
            Log.Warning("The window cannot switch to or from full screen here.");
        isRenewing = true;
    }

    public void Show()
    {
        SetIcon();
        Sdl.SetWindowMinimumSize(host.Window.Handle, PixelSize.Least, PixelSize.Least);
        Sdl.ShowWindow(host.Window.Handle);
    }

    /// <summary>
    /// Takes in what has happened to the window, and hands the mouse and keys to the game if asked to. Answers whether
    /// anything had.
    /// </summary>
    public bool PumpEvents(bool relayInput)
    {
        bool took = false;
        while (Sdl.PollEvent(out var report) != 0)
        {
            took = true;
            if (report.Type == Sdl.EventType.Quit)
                IsClosing = true;
            else if (report.Type == Sdl.EventType.Window)
                Note(report.WindowChange);

            if (
                report.Type == Sdl.EventType.KeyDown
                && WindowKeys.SwitchesFullScreen(report.KeyCode, report.KeyModifiers, report.Repeat != 0)
            )
                SwitchFullScreen();
            else if (relayInput)
                input.Relay(report, Letterbox);
            if (report.Type is Sdl.EventType.MouseUp or Sdl.EventType.KeyUp)
                busy.NoteTap();
        }
        NoteWindowed();
        return took;
    }

    /// <summary>
    /// Draws the game as it now stands, and shows the frame drawn before. The graphics card, or a renderer in
    /// software, fills in one frame while the game works out the next, and plans how to draw it.
    /// </summary>
    public void Present()
    {
        var letterbox = Letterbox;
        Paint(letterbox);
        rendererThreads?.Release();
        renderer.Plan(list, letterbox);
        ShowDrawn(letterbox);
        renderer.DrawPlanned();
        flush();
        isDrawn = true;
        isStale = true;
    }

    /// <summary>
    /// Like <see cref="Present"/>, but draws again only what differs from the frame before, and nothing when nothing
    /// does: then the window goes on showing it. A software renderer spends most of a frame filling pixels, and most of
    /// an idle screen stands still. Answers whether anything was drawn.
    /// </summary>
    /// <param name="isQuiet">
    /// Whether the screen is quiet, its frames coming only at the poses of its motions, so that each has until the
    /// next pose to be filled in.
    /// </param>
    public bool PresentChanges(bool isQuiet = false)
    {
        var letterbox = Letterbox;
        Paint(letterbox);
        if (inPlace is not null && letterbox.Window == inPlaceSize && !isRenewing)
            return PresentChangesInPlace(letterbox, inPlace, isQuiet);

        rendererThreads?.Release();

        // The back buffer takes a new size of the window only when swapped, so it is swapped before a frame at that
        // size is drawn, even when nothing waits in it to be shown: an idle screen may have drawn nothing since.
        ForgetStill();
        inPlaceSize = letterbox.Window;
        ShowDrawn(letterbox, swapsAnyway: inPlace is not null && isRenewing);
        KeepPictureFor(letterbox);
        if (isRenewing)
        {
            (isStale, isPictureBehind) = (true, true);
            swapsToDelete = Math.Max(0, swapsToDelete - 1);
            isRenewing = swapsToDelete > 0;
        }
        var change = FindChange(letterbox);
        if (change == Change.None)
            return false;

        // Should drawing fail half way, the next frame starts afresh.
        isStale = true;
        if (change is Change.Parts or Change.Unmatched)
        {
            // With nothing to compare with, the kept picture is drawn whole, so that the next frame can be drawn in part.
            RedrawPicture(letterbox);
        }
        else
            DrawWhole(letterbox);
        flush();
        isDrawn = true;
        isStale = change == Change.Unseen || !renderer.IsSettled;
        return true;
    }

    /// <summary>Shows at once what <see cref="PresentChanges"/> drew, which the window would show at the next frame.</summary>
    public void ShowDrawing()
    {
        var letterbox = Letterbox;
        if (inPlace is not null && letterbox.Window == inPlaceSize && !isRenewing)
            ShowUnshown(letterbox, inPlace);
        else
            ShowDrawn(letterbox);
    }

    /// <summary>What differs from the frame before. The parts are left in <see cref="damaged"/>.</summary>
    public enum Change
    {
        None,
        Parts,
        NearlyAll,

        /// <summary>There was no frame before to compare with.</summary>
        Unmatched,

        /// <summary>
        /// Not looked for, as the screen is busy. That leaves nothing to compare the next frame with.
        /// </summary>
        Unseen,
    }

    /// <inheritdoc cref="Graphics.RasterWorker.ReadAhead"/>
    public void ReadArtAhead() => renderer.ReadArtAhead();

    /// <summary>
    /// Does, once a frame has been handed over, what drawing leaves for the time before the next frame, if there is
    /// time enough for it; see <see cref="Graphics.DrawListRenderer.UseSpareTime"/>. Answers whether it did anything.
    /// </summary>
    public bool UseTimeBeforeFrame(int framesPerSecond) => renderer.UseSpareTime(pacer.UntilNext(framesPerSecond));

    /// <summary>Sleeps until the next frame is due, and answers the seconds since the one before.</summary>
    public float WaitForFrame(int framesPerSecond) => pacer.Wait(framesPerSecond);

    /// <summary>Begins the next frame without waiting for it, and answers the seconds since the one before.</summary>
    public float HurryFrame() => pacer.Hurry();

    /// <summary>
    /// Sleeps until so many seconds after the last frame began, or until the player or the window system does
    /// something, and answers the seconds since the last frame began.
    /// </summary>
    public float WaitForFrameOrEvent(float seconds) => pacer.WaitOrWake(seconds);

    /// <summary>The game as it now stands, as a PNG of any size.</summary>
    /// <param name="exact">
    /// Whether every sprite is drawn at its best, as for a screenshot, or as the window draws it, which may let one
    /// drawn a little larger stand in.
    /// </param>
    public byte[] Capture(PixelSize size, bool exact = true)
    {
        // Leaving a render target clears the back buffer, so what waits in it is shown first. The picture is drawn
        // whole, and often larger than the window, which the renderer's threads held to one processor would take
        // several poses to fill.
        if (inPlace is not null)
            ShowUnshown(Letterbox, inPlace);
        rendererThreads?.Release();

        var pixels = new byte[size.Width * size.Height * sizeof(uint)];
        using (var target = new RenderTarget2D(Device, size.Width, size.Height))
        {
            Device.SetRenderTarget(target);
            var letterbox = new Letterbox(size);
            Paint(letterbox);
            renderer.Render(list, letterbox, exact);
            Device.SetRenderTarget(null);
            target.GetData(pixels);
        }
        TurnOver(pixels, size);

        // Finding every sprite at its best may have changed how some look.
        isStale = true;

        using var image = SKImage.FromPixelCopy(
            new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque),
            pixels
        );
        using var png = image.Encode();
        return png.ToArray();
    }

    /// <summary>Puts the rows of a render target's pixels, which it keeps from the bottom, in order from the top.</summary>
    private static void TurnOver(byte[] pixels, PixelSize size)
    {
        int stride = size.Width * sizeof(uint);
        var row = new byte[stride];
        for (int top = 0, bottom = size.Height - 1; top < bottom; top++, bottom--)
        {
            var upper = pixels.AsSpan(top * stride, stride);
            var lower = pixels.AsSpan(bottom * stride, stride);
            upper.CopyTo(row);
            lower.CopyTo(upper);
            row.CopyTo(lower);
        }
    }

    public void Dispose()
    {
        presenter?.Dispose();
        picture?.Dispose();
        still?.Dispose();
        copier.Dispose();
        renderer.Dispose();
        host.Dispose();
    }

    private static PixelSize SizeThatFits()
    {
        float scale =
            Sdl.GetDisplayUsableBounds(0, out var desktop) == 0
                ? new Letterbox(new PixelSize(desktop.Width, (int)(desktop.Height * UsualHeight))).Scale
                : 0.5f;
        return new PixelSize(Calc.RoundToInt(Screen.Width * scale), Calc.RoundToInt(Screen.Height * scale));
    }

    private void Paint(Letterbox letterbox)
    {
        list.PixelScale = letterbox.Scale;
        painter.Paint(list);
        Backdrop.Draw(list, letterbox);
    }

    /// <summary>A frame that changes nearly everywhere is drawn straight into the window, as it costs no copy.</summary>
    private void DrawWhole(Letterbox letterbox)
    {
        renderer.Render(list, letterbox, exact: false);
        isPictureBehind = true;
    }

    /// <summary>Brings the kept picture up to date, all of it the first time after a whole frame, and shows it.</summary>
    private void RedrawPicture(Letterbox letterbox)
    {
        Device.SetRenderTarget(picture);
        if (isPictureBehind)
            renderer.Render(list, letterbox, exact: false);
        else
            renderer.Render(list, letterbox, exact: false, InWindow(damaged, letterbox));
        Device.SetRenderTarget(null);
        isPictureBehind = false;

        // A render target holds its rows from the bottom, as the window does, where a sprite's texture starts at the top.
        BeginCopying();
        copier.Draw(
            picture,
            Xna.Vector2.Zero,
            null,
            Xna.Color.White,
            0,
            Xna.Vector2.Zero,
            1,
            SpriteEffects.FlipVertically,
            0
        );
        copier.End();
    }

    /// <summary>Shows the frame drawn last, if it has not been, and makes the back buffer fit the window.</summary>
    private void ShowDrawn(Letterbox letterbox, bool swapsAnyway = false)
    {
        FinishShowing();
        if (isDrawn || unshown.Count > 0 || swapsAnyway)
            Device.Present();
        isDrawn = false;
        unshown.Clear();
        (Device.PresentationParameters.BackBufferWidth, Device.PresentationParameters.BackBufferHeight) =
            letterbox.Window;
    }

    /// <summary>
    /// Draws the parts that changed straight into the back buffer, which keeps the rest, and shows them in the window at
    /// the next frame, so that they are filled in while the game works out that frame. A frame that changed nearly
    /// everywhere is drawn whole, and shown by the presenter where there is one; see <see cref="DrawAheadOfShowing"/>.
    /// </summary>
    private bool PresentChangesInPlace(Letterbox letterbox, SubBufferCopy copy, bool isQuiet)
    {
        // Without the presenter, a frame to be drawn whole is planned first, since showing the frame before waits until
        // that is filled in, and then until the window system has taken it: its calls are worked out aside meanwhile.
        var change = FindChange(letterbox, isQuiet);
        bool isPlanned = change is not (Change.None or Change.Parts);
        if (isPlanned && presenter is { CanShow: true })
            return DrawAheadOfShowing(letterbox, copy, presenter, change);
        if (isPlanned)
            renderer.PlanAside(list, letterbox);

        ShowUnshown(letterbox, copy);
        var (width, height) = letterbox.Window;
        (Device.PresentationParameters.BackBufferWidth, Device.PresentationParameters.BackBufferHeight) = (
            width,
            height
        );
        if (change == Change.None)
            return false;

        // Should drawing fail half way, the next frame starts afresh. The kept picture is not drawn here.
        (isStale, isPictureBehind) = (true, true);
        if (change == Change.Parts && !WatchStillShapes(letterbox))
        {
            var areas = InWindow(damaged, letterbox);
            if (isQuiet && IsSmall(areas, letterbox))
                rendererThreads?.Hold();
            else
                rendererThreads?.Release();
            if (stillShapes.Count > 0)
                DrawOverStill(letterbox, areas);
            else
                renderer.Render(list, letterbox, exact: false, areas);
            unshown.AddRange(areas);
        }
        else
        {
            rendererThreads?.Release();
            if (change != Change.Parts)
                ForgetStill();
            if (!isPlanned)
                renderer.Plan(list, letterbox);
            renderer.DrawPlanned();
            unshown.Add(new Xna.Rectangle(0, 0, width, height));
        }
        flush();
        unshownSize = letterbox.Window;
        isStale = change == Change.Unseen || !renderer.IsSettled;
        return true;
    }

    /// <summary>
    /// Draws a whole frame in the back buffer while the presenter may still be showing the one before, and then has
    /// the presenter show it, which waits for the renderer's threads to fill it in. Its calls are handed over only once
    /// the frame before is shown, so that they are made while that is still being filled in, and each frame is shown
    /// as soon as it is filled in rather than at the next.
    /// </summary>
    /// <remarks>
    /// In a crowd of 150 on a machine of 15 processors at a load of 2 to 4, the frame's thread waited 0.08 to 0.18 ms
    /// for the frame before to be shown, against 0.8 to 0.95 ms, its calls no longer waiting behind that; in four pairs
    /// of runs of 300 frames the mean frame took 3.05, 3.20, 3.66 and 3.16 ms against 3.58, 4.01, 4.17 and 4.31. The
    /// calls are worked out on this thread, as nothing else is left for it to do meanwhile: worked out aside, they were
    /// waited for 0.6 to 0.8 ms, as the renderer's threads then keep every processor busy. Of 1,348 pictures of the
    /// window taken as fast as they came in a battle, none showed a frame drawn in part.
    /// </remarks>
    private bool DrawAheadOfShowing(Letterbox letterbox, SubBufferCopy copy, Presenter presenter, Change change)
    {
        var (width, height) = letterbox.Window;
        // What was drawn for the window itself to show is shown first.
        if (unshown.Count > 0 || isDrawn)
            ShowUnshown(letterbox, copy);
        rendererThreads?.Release();
        ForgetStill();
        // Should drawing fail half way, the next frame starts afresh. The kept picture is not drawn here.
        (isStale, isPictureBehind) = (true, true);
        (Device.PresentationParameters.BackBufferWidth, Device.PresentationParameters.BackBufferHeight) = (
            width,
            height
        );
        renderer.Plan(list, letterbox);
        bool waits = renderer.CanPlannedWait;
        if (!waits)
            FinishShowing();
        renderer.DrawPlanned(handsOver: !waits);
        FinishShowing();
        flush();
        DisposedResources.Delete(Device);
        presenter.Start([new Xna.Rectangle(0, 0, width, height)], height);
        isStale = change == Change.Unseen || !renderer.IsSettled;
        return true;
    }

    /// <summary>
    /// Follows which shapes at the start of the list stand still, and makes a picture of them once they have for a
    /// while. Answers whether it did: leaving the render target cleared the back buffer, so this frame is drawn whole.
    /// </summary>
    private bool WatchStillShapes(Letterbox letterbox)
    {
        int shapes = stillShapes.Watch(damage, letterbox, list.Shapes.Length);
        if (shapes == 0)
            return false;

        // The picture and the frame are drawn whole, which one processor would take the time of a pose or two to fill.
        rendererThreads?.Release();

        var (width, height) = letterbox.Window;
        if (still is null || (still.Width, still.Height) != (width, height))
        {
            still?.Dispose();
            still = new RenderTarget2D(Device, width, height);
        }
        Device.SetRenderTarget(still);
        stillPart.TakeShapesFrom(list, 0, shapes);
        renderer.Render(stillPart, letterbox, exact: false);

        // Where a shape that moves can be seen, the picture holds only what lies under it; the first such shape to
        // reach a pixel decides, so they are drawn from the last.
        var window = new Xna.Rectangle(0, 0, width, height);
        var moving = stillShapes.MovingShapes;
        for (int next = moving.Count - 1; next >= 0; next--)
        {
            var reach = Xna.Rectangle.Intersect(moving[next].Reach, window);
            if (reach.Width <= 0 || reach.Height <= 0)
                continue;
            stillPart.TakeShapesFrom(list, 0, moving[next].Shape);
            renderer.Render(stillPart, letterbox, exact: false, [reach]);
        }
        Device.SetRenderTarget(null);
        stillShapes.Keep(renderer.IsSettled ? shapes : 0);
        return true;
    }

    /// <summary>
    /// Draws the shapes that lie over the still picture in the parts, on the still picture, or the parts without it
    /// where it would cost more than it spares: the picture stays for the frames after, which may change less.
    /// </summary>
    private void DrawOverStill(Letterbox letterbox, ReadOnlySpan<Xna.Rectangle> areas)
    {
        stillShapes.Cut(areas, overStill, shapesUnder);
        if (
            !StillShapes.Spares(
                CollectionsMarshal.AsSpan(overStill),
                CollectionsMarshal.AsSpan(shapesUnder),
                areas,
                list.Shapes.Length
            )
        )
        {
            renderer.Render(list, letterbox, exact: false, areas);
            return;
        }

        // The shapes that the picture stands for in every part need not even be looked at.
        var under = CollectionsMarshal.AsSpan(shapesUnder);
        int first = under.IsEmpty ? 0 : int.MaxValue;
        foreach (int shapes in under)
            first = Math.Min(first, shapes);
        var drawn = list;
        if (first > 0)
        {
            stillPart.TakeShapesFrom(list, first, list.Shapes.Length - first);
            foreach (ref int shapes in under)
                shapes -= first;
            drawn = stillPart;
        }
        renderer.Render(drawn, letterbox, exact: false, CollectionsMarshal.AsSpan(overStill), still, under);
    }

    private void ForgetStill() => stillShapes.Forget();

    /// <summary>
    /// Whether parts of the window are few enough for the renderer's threads to fill them in on one processor; see
    /// <see cref="RendererThreads"/>.
    /// </summary>
    private static bool IsSmall(ReadOnlySpan<Xna.Rectangle> areas, Letterbox letterbox)
    {
        long pixels = 0;
        foreach (var area in areas)
            pixels += (long)area.Width * area.Height;
        var (width, height) = letterbox.Window;
        return pixels <= MostHeldShare * width * height;
    }

    /// <summary>
    /// Compares this frame's draw list with the last one's, but not for a while after one that changed nearly
    /// everywhere.
    /// </summary>
    /// <remarks>
    /// A frame drawn in parts costs the frame's thread a pass over the list for each part, and a call for each batch
    /// that reaches it. On the forge's offer, where the rays turn behind the two cards for their first seconds, a
    /// frame came in 11 to 16 parts and mostly took 8 to 11 ms of the frame thread's processor time, up to 17, on a
    /// machine 25 to 40 of 15 busy: 1.9 to 3.7 ms planning and 2.8 to 8.7 making the calls, 109 to 123 of them where
    /// the cards' pictures made 7 batches, 213 to 293 in runs where they made 57 to 111. In one of those runs its
    /// frames drawn whole took 5 to 7 ms. Measured in the screens trial, and dropped: drawing whole a frame of 12
    /// parts or more that cover 30 % of the window or more. The forge's frames so drawn took under 9 ms but one, of
    /// 9.3, where in one of two runs without it 23 such frames drawn in parts had taken 11.8 on average; but the rule
    /// also took 309 of a battle's 475 frames in the trial, and what their filling in and the idle menu would pay was
    /// not measured, at a load of 40 to 54 where the screens' longest frames took 93 to 140 ms either way.
    /// </remarks>
    /// <param name="isQuiet">
    /// Whether the frame comes only at a pose of the screen's motions: else a changed part costs the frame's thread
    /// more than the pixels it spares, and fewer are kept apart.
    /// </param>
    private Change FindChange(Letterbox letterbox, bool isQuiet = false) =>
        LastChange = FindChangeFrom(letterbox, isQuiet);

    private Change FindChangeFrom(Letterbox letterbox, bool isQuiet)
    {
        if (!busy.IsToBeLooked())
            return Change.Unseen;

        // The last frame's shapes were measured by the pictures of their sprites as they were then; once a picture has
        // been placed or let go since, a sprite may fill more or less than it did.
        if (isStale || renderer.ArtChanges != artChangesSeen)
            damage.Forget();
        artChangesSeen = renderer.ArtChanges;
        var (mostAreas, mostShare) = isQuiet
            ? (CanvasDamage.MostAreas, CanvasDamage.MostShare)
            : (MostBusyAreas, MostBusyShare);
        if (damage.TryFind(list, letterbox.Extent, DamageTile / letterbox.Scale, damaged, mostAreas, mostShare))
        {
            busy.FoundCalm();
            return damaged.Count == 0 ? Change.None : Change.Parts;
        }
        if (!damage.WasCompared)
            return Change.Unmatched;
        busy.FoundBusy();
        return Change.NearlyAll;
    }

    /// <summary>
    /// Shows what was drawn in the back buffer last, unless the window has changed size since, when it no longer
    /// holds it. A part refused means that the back buffer is not the window's size, which a swap mends.
    /// </summary>
    private void ShowUnshown(Letterbox letterbox, SubBufferCopy copy)
    {
        FinishShowing();
        var (width, height) = letterbox.Window;
        if (isDrawn)
        {
            // A whole frame drawn for a swap waits in the back buffer.
            unshown.Add(new Xna.Rectangle(0, 0, width, height));
            (isDrawn, unshownSize) = (false, letterbox.Window);
        }
        var parts = CollectionsMarshal.AsSpan(unshown);
        int joined = ShownParts.Join(parts);
        if (unshownSize == letterbox.Window && !copy.Show(parts[..joined], height))
            isRenewing = true;
        unshown.Clear();
        DisposedResources.Delete(Device);
    }

    /// <summary>Waits until the presenter has shown the frame before, if it is showing one.</summary>
    private void FinishShowing()
    {
        if (presenter?.Finish() == false)
            isRenewing = true;
    }

    private void KeepPictureFor(Letterbox letterbox)
    {
        var (width, height) = letterbox.Window;
        if (picture is not null && (picture.Width, picture.Height) == (width, height))
            return;

        picture?.Dispose();
        picture = new RenderTarget2D(
            Device,
            width,
            height,
            false,
            SurfaceFormat.Color,
            DepthFormat.None,
            0,
            RenderTargetUsage.PreserveContents
        );
        isPictureBehind = true;
    }

    /// <summary>Canvas rectangles as the window's whole pixels that they touch, from the top left.</summary>
    private ReadOnlySpan<Xna.Rectangle> InWindow(List<Rect> areas, Letterbox letterbox)
    {
        redrawn.Clear();
        foreach (var area in areas)
        {
            var topLeft = letterbox.ToWindow(new Vector2(area.X, area.Max.Y));
            var bottomRight = letterbox.ToWindow(new Vector2(area.Max.X, area.Y));
            var (left, top) = (Calc.FloorToInt(topLeft.X), Calc.FloorToInt(topLeft.Y));
            redrawn.Add(
                new Xna.Rectangle(left, top, Calc.CeilToInt(bottomRight.X) - left, Calc.CeilToInt(bottomRight.Y) - top)
            );
        }
        return CollectionsMarshal.AsSpan(redrawn);
    }

    private void Note(Sdl.WindowChange change)
    {
        switch (change)
        {
            case Sdl.WindowChange.Close:
                IsClosing = true;
                break;
            case Sdl.WindowChange.Exposed
            or Sdl.WindowChange.Resized
            or Sdl.WindowChange.SizeChanged
            or Sdl.WindowChange.DisplayChanged:
                isRenewing = true;
                break;
            case Sdl.WindowChange.Minimised
            or Sdl.WindowChange.Maximised
            or Sdl.WindowChange.Restored
            or Sdl.WindowChange.Shown:
                IsMinimised = change == Sdl.WindowChange.Minimised;
                isRenewing = true;
                break;
            case Sdl.WindowChange.FocusGained or Sdl.WindowChange.FocusLost:
                HasFocus = change == Sdl.WindowChange.FocusGained;
                break;
        }
    }

    private void NoteWindowed()
    {
        var handle = host.Window.Handle;
        if ((Sdl.GetWindowFlags(handle) & (Sdl.FullScreenDesktop | Sdl.Minimised)) != 0)
            return;

        Sdl.GetWindowPosition(handle, out int x, out int y);
        windowed = new WindowPlacement(x, y, Size, IsFullScreen: false);
    }

    private void SetIcon()
    {
        var pixels = GCHandle.Alloc(Sprite.Named("app/icon").Rasterise(IconSide, IconSide), GCHandleType.Pinned);
        nint surface = Sdl.CreateSurface(
            pixels.AddrOfPinnedObject(),
            IconSide,
            IconSide,
            32,
            IconSide * sizeof(uint),
            Sdl.RgbaBytes
        );
        Sdl.SetWindowIcon(host.Window.Handle, surface);
        Sdl.FreeSurface(surface);
        pixels.Free();
    }
}
