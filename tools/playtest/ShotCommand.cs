using GlossAvenue.Desktop;

namespace GlossAvenue.Playtest;

/// <summary>"shot": opens a scene in the real window and saves what it draws after a number of frames.</summary>
public static class ShotCommand
{
    public static int Run(ToolArguments args)
    {
        var scene = args.Text("scene");
        var output = args.Text("out");
        var frames = args.Number("frames", 30);
        var size = args.Size("size", (540, 960));
        var folder = Directory.CreateTempSubdirectory("playtest-").FullName;
        try
        {
            var runtime = ToolRuntime.Create(folder, args.Text("language", "en"));
            // "--consent accept" answers the consent dialog as a player would, so a shot can look past it.
            var consent = args.Text("consent", "") == "accept" ? ConsentAnswer.Install(runtime) : null;
            using (runtime.Enter()) runtime.Scenes.Load(scene);
            var drawn = 0;
            var options = new HostWindowOptions
            {
                Size = size,
                ShouldStop = () => drawn >= frames,
                FrameRendered = renderer =>
                {
                    consent?.Answer();
                    if (++drawn == frames) renderer.ReadPixels().SavePng(output);
                },
            };
            DesktopHost.Run(runtime, options);
            Console.WriteLine($"{output}: {scene} at {size.Width}x{size.Height}");
            return 0;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
