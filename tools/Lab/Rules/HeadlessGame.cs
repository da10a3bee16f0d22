using Microsoft.Extensions.Time.Testing;

namespace Sumfire.Lab;

/// <summary>A whole game with no picture, on a virtual clock: the same seed and the same moves give the same game.</summary>
public sealed partial class HeadlessGame
{
    private const float FrameSeconds = 0.1f;
    private const int MaxFramesToRest = 100_000;

    private static readonly DateTimeOffset FirstMorning = new(2025, 6, 1, 9, 0, 0, TimeSpan.Zero);

    /// <summary>Starts the game and logs in, as a new player unless saved preferences are given.</summary>
    public HeadlessGame(int seed, Preferences? preferences = null)
    {
        // A run takes its seeds from the tick count, so each game starts at a moment of its own.
        Time = new FakeTimeProvider(FirstMorning.AddMilliseconds(seed));
        Preferences = preferences ?? new Preferences();
        Screens = new HeadlessScreens(Clock);
        Manager = CreateManager(Clock, new Sources(Time, new Random(seed)), Preferences, Screens);
        Screens.Follow(Manager);
        Manager.Start();
        Screens.Close(EPanel.StoreLoginPanel);
    }

    public Clock Clock { get; } = new();

    /// <summary>The date and the tick count. They stand still unless they are moved by hand.</summary>
    public FakeTimeProvider Time { get; }

    public Preferences Preferences { get; }

    public HeadlessScreens Screens { get; }

    public GameManager Manager { get; }

    public GameEngine Engine => Manager.Run;

    /// <summary>A game, not yet started, whose advertising and account services never answer.</summary>
    public static GameManager CreateManager(Clock clock, Sources sources, Preferences preferences, IScreens screens)
    {
        var settings = new ServiceSettings();
        var login = new StoreLogin(new AbsentAccountSdk(), settings);
        return new GameManager(clock, sources, preferences, screens, new MiniGameAd(settings), login);
    }

    /// <summary>Lets time pass until every command has been shown and every delayed step has been taken.</summary>
    public void Settle()
    {
        for (var frame = 0; !Clock.IsAtRest; frame++)
        {
            if (frame == MaxFramesToRest)
            {
                throw new InvalidOperationException($"The game never comes to rest in state {Manager.GetState()}.");
            }

            Clock.Advance(FrameSeconds);
            Watchdog.Beat();
        }
    }
}
