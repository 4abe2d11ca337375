using System.Globalization;
using System.Numerics;
using Raylib_cs;

// A bare Raylib-cs program of about the field's weight, the baseline the game's windowed figures are held to:
// a 540×960 window at 60 frames a second drawing 2,000 rotated textured quads, 300 strings, a clipped scrolling
// list and a render texture each frame. "--frames N" quits after N frames (default 420).
int frames = 420;
for (int i = 0; i + 1 < args.Length; i++)
    if (args[i] == "--frames") frames = int.Parse(args[i + 1], CultureInfo.InvariantCulture);

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
Raylib.InitWindow(540, 960, "Bare window");
Raylib.SetTargetFPS(60);

var checker = Raylib.GenImageChecked(64, 64, 8, 8, Color.Gold, Color.DarkPurple);
var texture = Raylib.LoadTextureFromImage(checker);
Raylib.UnloadImage(checker);
var target = Raylib.LoadRenderTexture(128, 128);

var labels = new string[300];
for (int i = 0; i < labels.Length; i++) labels[i] = "Item " + i.ToString(CultureInfo.InvariantCulture);

var source = new Rectangle(0, 0, 64, 64);
for (int frame = 0; frame < frames && !Raylib.WindowShouldClose(); frame++)
{
    float t = frame / 60f;

    Raylib.BeginTextureMode(target);
    Raylib.ClearBackground(Color.DarkBlue);
    Raylib.DrawCircle(64, 64, 40 + 20 * MathF.Sin(t), Color.SkyBlue);
    Raylib.EndTextureMode();

    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.Black);
    for (int i = 0; i < 2000; i++)
    {
        float x = i * 37 % 540, y = i * 53 % 960;
        var destination = new Rectangle(x, y, 24, 24);
        Raylib.DrawTexturePro(texture, source, destination, new Vector2(12, 12), t * 90f + i, Color.White);
    }

    for (int i = 0; i < 200; i++)
        Raylib.DrawText(labels[i], 10 + i % 4 * 130, 10 + i / 4 * 18, 16, Color.RayWhite);

    // The scrolling list: 100 rows moving under a clip.
    int scroll = (int)(t * 60) % 1000;
    Raylib.BeginScissorMode(40, 600, 460, 300);
    for (int i = 0; i < 100; i++)
    {
        int y = 600 + i * 40 - scroll;
        Raylib.DrawRectangle(40, y, 460, 36, i % 2 == 0 ? Color.DarkGray : Color.Gray);
        Raylib.DrawText(labels[200 + i], 50, y + 8, 20, Color.White);
    }

    Raylib.EndScissorMode();
    Raylib.DrawTexturePro(target.Texture, new Rectangle(0, 0, 128, -128), new Rectangle(400, 40, 128, 128), Vector2.Zero, 0f, Color.White);
    Raylib.EndDrawing();
    // The time of the first frame, stamped as the game's log stamps its lines, for start-up comparisons.
    if (frame == 0) Console.Error.WriteLine(DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture) + " first frame");
}

Raylib.UnloadRenderTexture(target);
Raylib.UnloadTexture(texture);
Raylib.CloseWindow();
