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
        var login = new StoreLogin(new AbsentAccountSdk(), new ServiceSettings());
        Manager = new GameManager(Clock, new Sources(Time, new Random(seed)), Preferences, Screens, new MiniGameAd(), login);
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
        }
    }
}
