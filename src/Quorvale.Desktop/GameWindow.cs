using SkiaSharp;

namespace Quorvale.Desktop;

/// <summary>A resizable window with an OpenGL surface that the game is drawn on.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    private static readonly Vector2 UsualSize = new(1280, 720);
    private static readonly Vector2 LeastSize = new(320, 180);

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext gpu;
    private readonly Renderer renderer;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private bool isDrawn;
    private Scene? drawnScene;
    private Scene? waitingScene;
    private Scene? shownScene;
    private readonly delegate* unmanaged<void> glFlush;

    /// <param name="waitsForDisplay">Whether showing a frame waits for the display's refresh.</param>
    public GameWindow(bool waitsForDisplay)
    {
        NativeHeap.KeepLean();

        // The first drawing wakes the whole SVG library, which can happen while the window opens.
        var icon = Task.Run(WindowIcon.Draw);

        // The click that brings the window to the front also counts in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new NoWindowException("a display", SDL_GetError());
        }

        // With no display SDL falls back to drawing unseen, which would look like a hang.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new NoWindowException("a display", "none was found");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        if (OperatingSystem.IsMacOS())
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        }

        var size = SizeThatFits();
        window = SDL_CreateWindow(Game.Title, (int)size.X, (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            throw new NoWindowException("OpenGL", SDL_GetError());
        }

        SDL_SetWindowMinimumSize(window, (int)LeastSize.X, (int)LeastSize.Y);
        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);

        // Some drivers answer every name with an address; Skia must not take those for EGL.
        var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        gpu = (functions is null ? null : GRContext.CreateGl(functions))
            ?? throw new NoWindowException("OpenGL", "the driver is too old");
        renderer = new Renderer(gpu);
        glFlush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        FitSurface();
        SetIcon(icon.Result);
    }

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Hands the player's input to the game.</summary>
    public void PumpEvents()
    {
        EventPump.Run(SDL_GetWindowPixelDensity(window));
        FitSurface();
    }

    /// <summary>A frame of the scene that runs now has reached the screen.</summary>
    public bool ShowsActiveScene => shownScene == SceneLoader.Active;

    public void Draw()
    {
        if (surface is null)
        {
            return;
        }

        // The filter reads back the window's own pixels, so the last frame must be shown before this one is drawn.
        if (Screen.Filter is not null)
        {
            ShowDrawn();
        }

        // Showing the last frame only now, after this one has been laid out, lets a software driver fill its pixels
        // on other cores while the game steps and lays out; handing the frame over at once starts that filling.
        renderer.Draw(surface);
        if (SceneLoader.Active != drawnScene)
        {
            drawnScene = SceneLoader.Active;
            NativeHeap.GiveBack();
        }

        ShowDrawn();
        gpu.Flush(submit: true);
        glFlush();
        isDrawn = true;
        waitingScene = SceneLoader.Active;
        if (SDL_CursorVisible() == Screen.HidesSystemPointer)
        {
            _ = Screen.HidesSystemPointer ? SDL_HideCursor() : SDL_ShowCursor();
        }
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface?.Dispose();
        target?.Dispose();
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private void ShowDrawn()
    {
        if (isDrawn)
        {
            SDL_GL_SwapWindow(window);
            isDrawn = false;
            shownScene = waitingScene;
        }
    }

    private void SetIcon(SKBitmap icon)
    {
        using (icon)
        {
            var pixels = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
            SDL_SetWindowIcon(window, pixels);
            SDL_DestroySurface(pixels);
        }
    }

    private static Vector2 SizeThatFits()
    {
        var display = SDL_GetPrimaryDisplay();
        var size = UsualSize * MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room) ? size * MathF.Min(1, MathF.Min(room.w / size.X, room.h / size.Y)) : size;
    }

    private void FitSurface()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (width <= 0 || height <= 0 || (target?.Width == width && target.Height == height))
        {
            return;
        }

        surface?.Dispose();
        target?.Dispose();
        target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        Screen.Pixels = new Vector2(width, height);
    }
}
