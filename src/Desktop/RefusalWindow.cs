using System.Runtime.InteropServices;
using Grimhold.Hosting;
using Raylib_cs;

namespace Grimhold.Desktop;

/// <summary>
/// A small window that says why the game will not start, for a player who started it from a menu or a file manager and so sees no
/// terminal. It stays until it is closed, its button is clicked, or Enter or Escape is pressed.
/// </summary>
public static class RefusalWindow
{
    private const int Width = 560;
    private const int Margin = 28;
    private const int TextSize = 22;
    private const int ButtonHeight = 44;

    private static readonly Raylib_cs.Color Background = new(31, 42, 54, 255);
    private static readonly Raylib_cs.Color Ink = new(240, 236, 228, 255);
    private static readonly Raylib_cs.Color Accent = new(232, 84, 60, 255);

    /// <summary>Shows the message, and returns when the player has read it. Where no window can be opened, it returns at once.</summary>
    public static void Show(string message)
    {
        if (!CanOpenWindow(out var server))
        {
            return;
        }

        using var ending = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, signal => End(signal, ending));
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal => End(signal, ending));
        RaylibLog.Attach();

        // The window is made before the font, which needs its graphics, and sized to the text once it is laid out.
        Raylib.InitWindow(Width, 200, "Grimhold");
        Raylib.SetTargetFPS(30);
        var font = LoadFont(message);
        var lines = Wrap(font, message, Width - 2 * Margin);
        var height = Margin + (lines.Count + 1) * TextSize * 5 / 4 + Margin + ButtonHeight + Margin;
        Raylib.SetWindowSize(Width, height);
        var button = new Rectangle(Width - Margin - 120, height - Margin - ButtonHeight, 120, ButtonHeight);
        var mouse = new LeftButton(server);
        var wasDown = false;

        while (!Raylib.WindowShouldClose() && !ending.IsCancellationRequested && !IsAnswered(button, mouse, ref wasDown))
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Background);
            Raylib.DrawRectangle(0, 0, Width, 6, Accent);
            Raylib.DrawTextEx(font, "Grimhold cannot start", new Vector2(Margin, Margin), TextSize, 0, Accent);
            for (var i = 0; i < lines.Count; i++)
            {
                Raylib.DrawTextEx(font, lines[i], new Vector2(Margin, Margin + (i + 1) * TextSize * 5 / 4), TextSize, 0, Ink);
            }

            var hovered = Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), button);
            Raylib.DrawRectangleRounded(button, 0.3f, 8, hovered ? Ink : Accent);
            var label = Raylib.MeasureTextEx(font, "OK", TextSize, 0);
            Raylib.DrawTextEx(font, "OK", new Vector2(button.X + (button.Width - label.X) / 2, button.Y + (button.Height - label.Y) / 2),
                TextSize, 0, hovered ? Background : Ink);
            Raylib.EndDrawing();
        }

        if (font.Texture.Id != Raylib.GetFontDefault().Texture.Id)
        {
            Raylib.UnloadFont(font);
        }

        mouse.Dispose();
        Raylib.CloseWindow();
        server?.Dispose();
    }

    private static void End(PosixSignalContext signal, CancellationTokenSource ending)
    {
        signal.Cancel = true;
        ending.Cancel();
    }

    /// <summary>On Linux, opening a window without a display would crash rather than fail.</summary>
    private static bool CanOpenWindow(out XServer? server)
    {
        try
        {
            server = XServer.Connect();
            return true;
        }
        catch (StartupException)
        {
            server = null;
            return false;
        }
    }

    private static bool IsAnswered(Rectangle button, LeftButton mouse, ref bool wasDown)
    {
        var (isDown, released) = (mouse.Read(), wasDown);
        wasDown = isDown;
        return Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter) || Raylib.IsKeyPressed(KeyboardKey.Space)
            || (released && !isDown && Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), button));
    }

    /// <summary>The game's typeface with every letter of the message, or Raylib's own, which has only plain letters, without content.</summary>
    private static unsafe Font LoadFont(string message)
    {
        string? file = null;
        try
        {
            file = Path.Combine(ShippedContent.Folder, "Resources", "Fonts", "NunitoBlack.ttf");
        }
        catch (ContentException)
        {
        }

        if (file is null || !File.Exists(file))
        {
            return Raylib.GetFontDefault();
        }

        var letters = ("Grimhold cannot start OK" + message).EnumerateRunes().Select(rune => rune.Value).Distinct().ToArray();
        fixed (int* codepoints = letters)
        {
            using var path = file.ToUtf8Buffer();
            var font = Raylib.LoadFontEx(path.AsPointer(), TextSize * 2, codepoints, letters.Length);
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            return font.Texture.Id == 0 ? Raylib.GetFontDefault() : font;
        }
    }

    private static List<string> Wrap(Font font, string message, float width)
    {
        List<string> lines = [];
        foreach (var paragraph in message.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(word => Pieces(font, word, width)))
            {
                var longer = line.Length == 0 ? word : $"{line} {word}";
                if (line.Length > 0 && Raylib.MeasureTextEx(font, longer, TextSize, 0).X > width)
                {
                    lines.Add(line);
                    longer = word;
                }

                line = longer;
            }

            lines.Add(line);
        }

        return lines;
    }

    /// <summary>A word too long for a line, such as a folder's path, in pieces that fit.</summary>
    private static IEnumerable<string> Pieces(Font font, string word, float width)
    {
        var start = 0;
        for (var end = 1; end <= word.Length; end++)
        {
            if (end - start > 1 && Raylib.MeasureTextEx(font, word[start..end], TextSize, 0).X > width)
            {
                yield return word[start..(end - 1)];
                start = end - 1;
            }
        }

        yield return word[start..];
    }
}
