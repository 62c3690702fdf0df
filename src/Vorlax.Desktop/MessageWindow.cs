/*
 * Paints the whole message once into a bitmap with Skia, uploads it as a texture and shows that in
 * a Raylib window until it is dismissed or times out. Show blocks its caller for that time. Draw
 * lays out the picture and Wrap breaks the text into lines.
 */
using Raylib_cs;
using SkiaSharp;

namespace Vorlax.Desktop;

/// <summary>
/// A small window that tells why the game did not start, for a player who started it from a menu and has no terminal. It closes
/// on any key or click, or by itself after a while.
/// </summary>
internal static unsafe class MessageWindow
{
    private const int Width = 640;
    private const int Height = 200;
    private const int Margin = 32;
    private const float ShownSeconds = 20;

    private static readonly SKColor Panel = SKColor.Parse("#14171c");
    private static readonly SKColor Bone = SKColor.Parse("#ece6d8");
    private static readonly SKColor Amber = SKColor.Parse("#f5a623");

    public static void Show(string heading, string text)
    {
        // Without a display the message is skipped here, before any native window call.
        if (!GameWindow.HasDisplay)
        {
            return;
        }

        using SKBitmap picture = Draw(heading, text);
        // The log level and the flags have to be set before InitWindow, which reads them.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.VSyncHint);
        Raylib.InitWindow(Width, Height, "Vorlax");
        if (!Raylib.IsWindowReady())
        {
            return;
        }

        // The image only borrows the bitmap's pixels, so the bitmap must live until the upload is
        // done, and its size and byte order must match what is declared here. It is not unloaded
        // through Raylib, as Skia owns that memory.
        var image = new Raylib_cs.Image
        {
            Data = (void*)picture.GetPixels(),
            Width = Width,
            Height = Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Texture2D texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTargetFPS(30);
        double closing = Raylib.GetTime() + ShownSeconds;
        while (!Raylib.WindowShouldClose() && Raylib.GetTime() < closing && Raylib.GetKeyPressed() == 0
            && !Raylib.IsMouseButtonPressed(Raylib_cs.MouseButton.Left))
        {
            Raylib.BeginDrawing();
            Raylib.DrawTexture(texture, 0, 0, Raylib_cs.Color.White);
            Raylib.EndDrawing();
        }

        Raylib.UnloadTexture(texture);
        Raylib.CloseWindow();
    }

    /// <summary>
    /// The caller owns the bitmap and disposes of it.
    /// </summary>
    private static SKBitmap Draw(string heading, string text)
    {
        var picture = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(picture);
        canvas.Clear(Panel);
        using var accent = new SKPaint { Color = Amber };
        canvas.DrawRect(0, 0, 8, Height, accent);

        using var bold = new SKFont(SKTypeface.FromFamilyName(null, SKFontStyle.Bold), 22) { Subpixel = true };
        using var body = new SKFont(SKTypeface.FromFamilyName(null), 17) { Subpixel = true };
        using var ink = new SKPaint { Color = Bone, IsAntialias = true };
        canvas.DrawText(heading.ToUpperInvariant(), Margin, Margin + 22, SKTextAlign.Left, bold, ink);

        // The first baseline is at 96 and each next one 26 lower, so four lines fit, the last at
        // 174. A fifth would stand on the bottom edge, at 200.
        float y = Margin + 64;
        foreach (string line in Wrap(text, body, Width - 2 * Margin))
        {
            canvas.DrawText(line, Margin, y, SKTextAlign.Left, body, ink);
            y += 26;
        }

        return picture;
    }

    /// <summary>
    /// Fills each line with as many words as fit. A word wider than the line is not cut but gets a
    /// line to itself, and empty text gives one empty line.
    /// </summary>
    private static List<string> Wrap(string text, SKFont font, float width)
    {
        var lines = new List<string>();
        string line = "";
        foreach (string word in text.Split(' '))
        {
            string longer = line.Length == 0 ? word : $"{line} {word}";
            if (line.Length > 0 && font.MeasureText(longer) > width)
            {
                lines.Add(line);
                longer = word;
            }

            line = longer;
        }

        // The loop stores a line only when the next word overflows it, so the last is still
        // pending.
        lines.Add(line);
        return lines;
    }
}
