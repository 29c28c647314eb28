using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvane.Brelloway.Desktop;

/// <summary>The game can't go on, for a reason that its message gives the player in one line.</summary>
internal sealed class FatalException(string message) : Exception(message);

/// <summary>One run of the game, from opening its window to saving on the way out.</summary>
internal static class App
{
    public static int Run(Options options)
    {
        try
        {
            Play(options, Log.StandardError);
            return 0;
        }
        catch (Exception error) when (error is FatalException or InvalidDataException || Terminal.IsMissing)
        {
            Terminal.ShowError(error.Message);
            return 1;
        }
    }

    private static void Play(Options options, Log log)
    {
        using var quit = new CancellationTokenSource();
        using var interrupt = QuitOn(PosixSignal.SIGINT, quit);
        using var terminate = QuitOn(PosixSignal.SIGTERM, quit);

        var loading = Task.Run(() => GameAssets.Load(GameAssets.ShippedFolder, log));
        using var file = PreferencesFile.TryOpen(options.DataFolder, log)
            ?? throw new FatalException($"The game is already running with the data folder {options.DataFolder}.");
        using var window = new GameWindow(options.Size);
        var mixer = new Mixer();
        using var sound = new SoundDevice(mixer, log);

        // Made after the sound device, so that on the way out they are saved before it is waited for.
        using var preferences = new Preferences(file);

        var assets = loading.GetAwaiter().GetResult();
        var services = new Services(log, preferences, mixer, new Random());
        using var stage = GameScene.Create(services, assets);

        // The first picture is the slowest; with it ready, the window never opens blank.
        services.Viewport.Size = window.PixelSize;
        stage.Step();
        window.Draw(stage.Front);
        window.Show(assets.Art[Picture.Icon]);
        Loop(stage, window, new EventPump(window, services.Input, quit), quit.Token);
    }

    private static void Loop(Stage stage, GameWindow window, EventPump events, CancellationToken quit)
    {
        var clock = new FrameClock();
        long last = Stopwatch.GetTimestamp();
        while (!quit.IsCancellationRequested)
        {
            events.Drain();
            stage.Game.Services.Viewport.Size = window.PixelSize;

            long now = Stopwatch.GetTimestamp();
            int frames = clock.Advance(Stopwatch.GetElapsedTime(last, now));
            last = now;
            for (int i = 0; i < frames; i++)
                stage.Step();
            if (frames > 0)
                window.Draw(stage.Front);

            var rest = clock.UntilNextFrame - Stopwatch.GetElapsedTime(now);
            if (rest > TimeSpan.Zero)
                SDL_DelayNS((ulong)rest.TotalNanoseconds);
        }
    }

    // The loop ends by itself, so that the preferences are saved just as when the window is closed.
    private static PosixSignalRegistration QuitOn(PosixSignal signal, CancellationTokenSource quit) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            quit.Cancel();
        });
}
