// The yardstick for the game's launch and frame times: an empty raylib window opened the way the
// game opens its own (same flags, the sound device too), that clears itself and shows one line.
//   xvfb-run -a -s "-screen 0 1920x1080x24" dotnet run -c Release --project bench/Enquete.EmptyWindow -- 1280 720 600
using System.Globalization;
using Enquete.Desktop.Launch;
using Raylib_cs;

int width = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 1280;
int height = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 720;
int frames = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 600;

Raylib.SetTraceLogLevel(TraceLogLevel.Error);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(width, height, "Empty");
Raylib.InitAudioDevice();

static void Frame()
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(new Color(16, 18, 26, 255));
    Raylib.DrawText("empty window", 20, 20, 20, Color.RayWhite);
    Raylib.EndDrawing();
}

Frame();
Console.WriteLine($"first frame shown {LaunchClock.SinceProcessStart()} ms after the process started");
// timed as the game's bench times a scene: a second to warm up, then the frames
var recorder = new FrameRecorder(frames);
Raylib.SetTargetFPS(0);
while (!recorder.Done && !Raylib.WindowShouldClose())
{
    Frame();
    recorder.Tick();
}
Console.WriteLine(recorder.Report("empty window"));
Raylib.CloseAudioDevice();
Raylib.CloseWindow();
