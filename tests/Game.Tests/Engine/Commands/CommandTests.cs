/*
 * Runs commands against a recording host and checks the duration they take on and the calls they
 * make. The host has no positions at first, so the same commands can be run without a screen and
 * then again with one.
 */
namespace Sumfire.Game.Tests;

/// <summary>The commands that the engine sends to the screens.</summary>
public sealed class CommandTests
{
    private readonly RecordingHost mHost = new();

    /// <summary>
    /// The speed is 5. From the giver at (1, 1), the near card is 5 away and takes 1, the far one
    /// 10 and 2. The first command lists near before far, so the near card sets its time. An empty
    /// list keeps the default even with a screen.
    /// </summary>
    [Fact]
    public void A_bonus_flies_for_as_long_as_its_first_card_is_far_and_for_a_default_time_with_no_screen()
    {
        GameCommand[] commands =
        [
            new CardAddAtkToCardGameCommand([new("giver", "near", 1, 1, true), new("giver", "far", 1, 1, true)]),
            new EquipAddAtkToCardGameCommand([new("giver", "far", 1, 1, true)]),
            new ProtocolAddAtkToCardGameCommand([new(1, "near", 1, 1, true)]),
            new GameMechanismAddAtkToCardGameCommand([new("near", 1, 1, true)]),
            new EquipAddAtkToCardGameCommand([]),
        ];

        Assert.Equal([0.8f, 0.5f, 0.5f, 0.5f, 0.5f], commands.Select(DurationOnItsTurn));

        mHost.AddAtkAnimationSpeed = 5;
        mHost.Screens.Positions["giver"] = new(1, 1);
        mHost.Screens.Positions["near"] = new(4, 5);
        mHost.Screens.Positions["far"] = new(1, 11);
        mHost.Screens.HudPosition = new(4, -10);
        Assert.Equal([1, 2, 3, 3.1f, 0.5f], commands.Select(DurationOnItsTurn));
    }

    [Fact]
    public void A_win_drops_the_waiting_commands_when_its_turn_comes()
    {
        mHost.Enqueue(new WinGameCommand());

        Assert.Equal([nameof(IRunHost.QueueClear)], mHost.Calls);
    }

    /// <summary>
    /// The duration is worked out during Run, so it has to be read afterwards.
    /// </summary>
    private float DurationOnItsTurn(GameCommand command)
    {
        command.Run(mHost);
        return command.Duration;
    }
}
