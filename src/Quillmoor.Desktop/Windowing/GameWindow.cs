using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillmoor.Desktop.Windowing;

/// <summary>A resizable native window with an OpenGL 3.3 context, which is current on the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>The smallest window, in points, whose smallest text is still readable, as the interface reckons it.</summary>
    private static readonly int ReadableWidth = (int)Canvas.SmallestScreen.X;
    private static readonly int ReadableHeight = (int)Canvas.SmallestScreen.Y;

    private readonly SDL_GLContextState* context;
    private bool keepsReadable;
    private SDL_Rect windowed;

    /// <exception cref="DisplayException">There is no display, or it has no OpenGL 3.3.</exception>
    public GameWindow(string title, int width, int height)
    {
        // Left to itself SDL falls back on an invisible screen, and the game would run unseen.
        // Wayland is not tried without its runtime folder, about which it would print a complaint of its own.
        var drivers = Path.IsPathRooted(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")) ? "x11,wayland"u8 : "x11"u8;
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, drivers, SDL_HintPriority.SDL_HINT_DEFAULT);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException($"There is no display to open a window on ({SDL_GetError()}).");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(title, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            var reason = SDL_GetError();
            Dispose();
            throw new DisplayException($"The game needs OpenGL 3.3, which this display does not offer ({reason}).");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public SDL_Window* Handle { get; }

    /// <summary>The size of the picture, which on a dense screen is larger than the window's size in points.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to a point; pointer events come in points.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>Whether the window covers its display, without a frame.</summary>
    public bool IsFullscreen { get; private set; }

    /// <summary>
    /// From now on the window is never smaller than the readable size, or than its display where that is smaller still.
    /// </summary>
    public void KeepReadable()
    {
        keepsReadable = true;
        KeepLeastSize();
    }

    /// <summary>
    /// A window manager keeps to the least size by itself. Without one, or when a program resizes the window, the window
    /// is set back to it here.
    /// </summary>
    public void KeepLeastSize()
    {
        if (!keepsReadable || IsFullscreen)
            return;

        SDL_Rect room;
        var (leastWidth, leastHeight) = SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &room)
            ? (Math.Min(ReadableWidth, room.w), Math.Min(ReadableHeight, room.h))
            : (ReadableWidth, ReadableHeight);
        SDL_SetWindowMinimumSize(Handle, leastWidth, leastHeight);

        int width, height;
        SDL_GetWindowSize(Handle, &width, &height);
        if (width < leastWidth || height < leastHeight)
            SDL_SetWindowSize(Handle, Math.Max(width, leastWidth), Math.Max(height, leastHeight));
    }

    /// <summary>Switches between the window and the whole of the display that the window is on.</summary>
    public void ToggleFullscreen()
    {
        IsFullscreen = !IsFullscreen;
        if (IsFullscreen)
            EnterFullscreen();
        else
            LeaveFullscreen();
    }

    private void EnterFullscreen()
    {
        SDL_Rect place, display;
        SDL_GetWindowPosition(Handle, &place.x, &place.y);
        SDL_GetWindowSize(Handle, &place.w, &place.h);
        windowed = place;
        SDL_SetWindowFullscreen(Handle, true);
        SDL_SyncWindow(Handle);

        // Only a window manager makes a window fullscreen. Where there is none, the window covers the display itself.
        int width, height;
        SDL_GetWindowSize(Handle, &width, &height);
        if (!SDL_GetDisplayBounds(SDL_GetDisplayForWindow(Handle), &display) || (width, height) == (display.w, display.h))
            return;

        SDL_SetWindowBordered(Handle, false);
        SDL_SetWindowPosition(Handle, display.x, display.y);
        SDL_SetWindowSize(Handle, display.w, display.h);
    }

    private void LeaveFullscreen()
    {
        SDL_SetWindowFullscreen(Handle, false);
        SDL_SetWindowBordered(Handle, true);
        SDL_SyncWindow(Handle);
        SDL_SetWindowSize(Handle, windowed.w, windowed.h);
        SDL_SetWindowPosition(Handle, windowed.x, windowed.y);
    }

    /// <summary>
    /// Windows and X11 size a window in pixels, so on a dense screen it is enlarged here, as far as there is room.
    /// </summary>
    public void GrowWithDisplayScale()
    {
        var display = SDL_GetDisplayForWindow(Handle);
        var (width, height) = PixelSize;
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return;

        var scale = Math.Min(SDL_GetDisplayContentScale(display), Math.Min((float)room.w / width, (float)room.h / height));
        if (scale <= 1)
            return;

        (width, height) = ((int)(width * scale), (int)(height * scale));
        SDL_SetWindowSize(Handle, width, height);
        SDL_SetWindowPosition(Handle, room.x + (room.w - width) / 2, room.y + (room.h - height) / 2);
    }

    /// <summary>Makes <see cref="Present"/> wait for the screen, where the driver can.</summary>
    public void SetVerticalSync(bool wait) => SDL_GL_SetSwapInterval(wait ? 1 : 0);

    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>What has been drawn and not yet presented.</summary>
    public SKBitmap ReadPixels()
    {
        var (width, height) = PixelSize;
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var upsideDown = new byte[bitmap.ByteCount];
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, upsideDown.AsSpan());
        var pixels = bitmap.GetPixelSpan();
        for (var row = 0; row < height; row++)
            upsideDown.AsSpan((height - 1 - row) * bitmap.RowBytes, bitmap.RowBytes).CopyTo(pixels[(row * bitmap.RowBytes)..]);
        return bitmap;
    }

    /// <inheritdoc cref="ReadPixels"/>
    public void SavePng(string path)
    {
        using var bitmap = ReadPixels();
        using var pixels = bitmap.PeekPixels();
        using var file = File.Create(path);
        if (!pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2)))
            throw new IOException($"{path} could not be written.");
    }

    public void Dispose()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
