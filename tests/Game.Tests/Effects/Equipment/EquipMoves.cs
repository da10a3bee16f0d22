namespace Sumfire.Game.Tests;

/// <summary>Moves that the tests of equipment share.</summary>
internal static class EquipMoves
{
    /// <summary>High enough that added attack and a multiplier never give the same figure.</summary>
    public const int BaseAtk = 10;

    /// <summary>Lets the equipment act on a bare moment, and returns what it made of it.</summary>
    public static EquipContext Raise(this Fight fight, ETiming timing)
    {
        var ctx = new EquipContext { Timing = timing };
        fight.Engine.EquipMgr.Run(fight.Engine, ctx);
        return ctx;
    }

    public static Equip Give(this Fight fight, EquipCfg cfg)
    {
        var equip = fight.NewEquip(cfg);
        Assert.Equal(EErrorCode.Succeed, fight.Engine.EquipMgr.AddEquip(fight.Engine, new EquipAndPosition(equip)));
        return equip;
    }

    /// <summary>Places a card into an empty slot, takes it out again, and returns the attack it had there.</summary>
    public static int Probe(this Fight fight, Card? card = null)
    {
        card ??= Straight(1, BaseAtk);
        fight.Put(0, card).Engine.CardAnswerMgr.Dic[0].Reset();
        return card.Bullet.Atk;
    }

    public static int[] Lights(this Fight fight) =>
        [.. fight.Commands<UpdateEquipStateCommand>().Select(command => command.Body.StateIdx)];

    public static string[] Notices(this Fight fight) =>
        [.. fight.Commands<EquipNoticeGameCommand>().Select(command => command.Body.EquipGuid)];
}
