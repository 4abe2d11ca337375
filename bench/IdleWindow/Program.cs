using Raylib_cs;

// The least a Raylib window can do: clear and present at 60 frames a second, nothing else. Its CPU use is the
// floor the game's own figures are read against.
//   --seconds N    close after N seconds (0 = until the window is closed)
//   --always-run   keep drawing while minimised, as the game does (Raylib otherwise sleeps in its event wait)
// Each change of focus is printed with the frame number and the wall-clock time, so frames per second can be set
// beside CPU time for every stretch focused, unfocused and minimised. Raylib draws nothing while minimised (it
// waits for events), so a gap between frames is printed too: that is the minimised stretch.
var seconds = 0.0;
var flags = ConfigFlags.ResizableWindow;
for (var i = 0; i < args.Length; i++)
{
    if (args[i] == "--seconds" && i + 1 < args.Length) seconds = double.Parse(args[++i], System.Globalization.CultureInfo.InvariantCulture);
    else if (args[i] == "--always-run") flags |= ConfigFlags.AlwaysRunWindow;
}

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(flags);
Raylib.InitWindow(540, 960, "Idle window");
Raylib.SetTargetFPS(60);

var started = Raylib.GetTime();
long frames = 0;
var state = "";
var last = started;
while (!Raylib.WindowShouldClose() && (seconds <= 0 || Raylib.GetTime() - started < seconds))
{
    frames++;
    var time = Raylib.GetTime();
    if (time - last > 0.5) Console.WriteLine($"idle window: no frames for {time - last:F3} s before frame {frames} at {Clock()}");
    last = time;
    var now = Raylib.IsWindowMinimized() ? "minimised" : Raylib.IsWindowFocused() ? "focused" : "unfocused";
    if (!ReferenceEquals(now, state))
    {
        state = now;
        Console.WriteLine($"idle window: {state} from frame {frames} at {Clock()}");
    }

    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.Black);
    Raylib.EndDrawing();
}

var elapsed = Raylib.GetTime() - started;
Raylib.CloseWindow();
Console.WriteLine($"idle window: {frames} frames in {elapsed:F3} s, closed at {Clock()}");

static string Clock() => DateTime.Now.ToString("HH:mm:ss.fff", System.Globalization.CultureInfo.InvariantCulture);
