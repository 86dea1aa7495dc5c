using Raylib_cs;
using Color = Raylib_cs.Color;
using Font = Ringway.Engine.Font;
using Palette = Ringway.Game.Palette;

namespace Ringway.Desktop;

/// <summary>
/// A small window that says why the game cannot start and waits for its button, for a player who started the game from
/// a menu and has no console to read. It is drawn with the game's window library and its text, so it needs no dialog
/// program of the system and writes every script as the game does.
/// </summary>
static class RefusalWindow
{
    const int Width = 560, Margin = 32, TextSize = 22, ButtonWidth = 160, ButtonHeight = 48, FramesPerSecond = 30;

    // The game's own colours: light in the dark, and a bright button with dark ink.
    static readonly Color Backdrop = Of(Palette.Violet), Ink = Of(Palette.White), Button = Of(Palette.Blue);
    static readonly Color ButtonUnderPointer = Of(Engine.Color.Lerp(Palette.Blue, Palette.White, 0.3f));
    static readonly Color ButtonInk = Of(Palette.InkOn(Palette.Blue));

    /// <summary>Shows the line until the button is pressed, a key that means yes or no is, or the window is closed.</summary>
    public static void Show(string line, string buttonWord, Font font)
    {
        var text = TextPicture.Paint(line, new TextStyle(font, TextSize), Width - 2 * Margin);
        var word = TextPicture.Paint(buttonWord, new TextStyle(font, TextSize), ButtonWidth);
        var height = Margin + text.Height + Margin + ButtonHeight + Margin;
        var button = new Rectangle((Width - ButtonWidth) / 2f, height - Margin - ButtonHeight, ButtonWidth, ButtonHeight);

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(Width, height, GameWindow.Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        var (textTexture, wordTexture) = (Upload(text), Upload(word));
        try
        {
            while (!Raylib.WindowShouldClose())
            {
                var isClicked = WindowInput.PollEvents() || Raylib.IsMouseButtonReleased(MouseButton.Left);
                var isUnderPointer = Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), button);
                if ((isUnderPointer && isClicked) || IsAnswered())
                    return;

                Raylib.BeginDrawing();
                Raylib.ClearBackground(Backdrop);
                Raylib.DrawRectangleRounded(button, 0.5f, 12, isUnderPointer ? ButtonUnderPointer : Button);
                Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
                Draw(textTexture, Margin, Margin, Ink);
                Draw(wordTexture, button.X, button.Y + (ButtonHeight - word.Height) / 2f, ButtonInk);
                Raylib.EndBlendMode();
                Rlgl.DrawRenderBatchActive();
                Raylib.SwapScreenBuffer();
                Raylib.WaitTime(1.0 / FramesPerSecond);
            }
        }
        finally
        {
            Raylib.UnloadTexture(textTexture);
            Raylib.UnloadTexture(wordTexture);
            Raylib.CloseWindow();
        }
    }

    // Each press is queued, so one that comes and goes between two polls still counts.
    static bool IsAnswered()
    {
        var isAnswered = false;
        while (Raylib.GetKeyPressed() is > 0 and var key)
            isAnswered |= (KeyboardKey)key is KeyboardKey.Enter or KeyboardKey.KpEnter or KeyboardKey.Space or KeyboardKey.Escape;
        return isAnswered;
    }

    static unsafe Texture2D Upload(Texture texture)
    {
        fixed (byte* pixels = texture.Pixels)
        {
            var image = new Raylib_cs.Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            return Raylib.LoadTextureFromImage(image);
        }
    }

    // The painted rows run from the bottom up, so the picture is drawn turned over; it is white, and the tint colours it.
    static void Draw(Texture2D texture, float x, float y, Color tint) => Raylib.DrawTexturePro(
        texture, new Rectangle(0, 0, texture.Width, -texture.Height), new Rectangle(x, y, texture.Width, texture.Height),
        Vector2.Zero, 0, tint);

    static Color Of(Engine.Color color) =>
        new((byte)(color.R * byte.MaxValue), (byte)(color.G * byte.MaxValue), (byte)(color.B * byte.MaxValue), byte.MaxValue);
}
