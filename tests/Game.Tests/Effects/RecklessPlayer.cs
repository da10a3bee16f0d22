/*
 * Plays like SimplePlayer but hands itself random effects before each turn and sometimes departs
 * from the sensible move. ChooseTurn, Fight and Shop are the points where it steps in, and most of
 * the time it falls back on the ordinary choice. All choices draw on the random source passed in,
 * so the order of the draws is part of what a seed means. Whatever is done to the engine directly
 * is followed by Game.Settle.
 */
using Sumfire.Lab;

namespace Sumfire.Game.Tests;

/// <summary>A player who is handed random effects of every family before each turn, and takes odd turnings.</summary>
public sealed class RecklessPlayer(HeadlessGame game, Random random) : SimplePlayer(game)
{
    /// <summary>
    /// Types for which the factory makes nothing are left out, so a pick from here does give a
    /// face.
    /// </summary>
    private static readonly EFaceType[] Faces = [.. Enum.GetValues<EFaceType>().Where(type => FaceFactory.Create(type) != null)];

    private Level? mPreparedLevel;

    /// <summary>The cards given up through a protocol.</summary>
    public HashSet<string> SoldGuids { get; } = [];

    private static CfgManager Data => CfgManager.Instance;

    protected override void ChooseTurn()
    {
        // The first call for a level only hands out effects and makes no choice; a later call for
        // the same level skips or fights.
        if (mPreparedLevel != Engine.CurLevel)
        {
            mPreparedLevel = Engine.CurLevel;
            GainEffects();
        }
        else if (OneIn(6) && Game.Manager.CanSkipTurn())
        {
            Game.Request(EGameState.SkipWin);
        }
        else
        {
            Game.ChooseFight();
        }
    }

    protected override void Fight()
    {
        var moves = Moves.Legal(Engine).ToList();
        // A case whose condition fails falls to the ordinary move. Selling needs a second draw, so
        // it comes up once in 150 calls.
        switch (random.Next(30))
        {
            case 0:
                Game.RefreshHand();
                break;
            case 1 when moves.Count > 0:
                var move = Any(moves);
                Game.Play(move.HandIdx, move.Slot);
                break;
            case 2 or 3 when Engine.Hand.Any():
                AimProtocol(Any([.. Engine.Hand]));
                break;
            case 4 when OneIn(5):
                SellAny();
                break;
            default:
                base.Fight();
                break;
        }
    }

    protected override void Shop(ShopPanelParam shop)
    {
        base.Shop(shop);
        if (Game.Screens.IsOpen(EPanel.SelectCarbonPanel) && OneIn(5))
        {
            // Saving and loading in one go has the rest of the run played on the restored state.
            Game.Request(EGameState.GameSave);
            Game.Request(EGameState.GameLoad);
            Assert.NotNull(Game.Manager.GameEngine);
        }
    }

    private void GainEffects()
    {
        // Selling first can free a slot for the new equipment.
        SellAny();
        foreach (var cfg in Some(Data.GetEquipList(), 3))
        {
            var equip = Assert.IsAssignableFrom<Equip>(EquipFactory.Create(cfg.Id, Engine.Sources));
            equip.Face = EquipFaceFactory.Create((EEquipFaceType)random.Next((int)EEquipFaceType.Max));
            Engine.EquipMgr.AddEquip(Engine, new EquipAndPosition(equip));
        }

        foreach (var cfg in Some(Data._ProtocolData.List, 2))
        {
            Engine.ProtocolMgr.Add(Engine, Assert.IsAssignableFrom<Protocol>(ProtocolFactory.Create(cfg.Id)));
        }

        foreach (var card in Some(Engine.CardOptionMgr.DrawCardPool, 4))
        {
            card.SetImpressionType(Engine, (EImpressionType)random.Next((int)EImpressionType.MAX));
            card.SetFaceType(Engine, OneIn(2) ? Any(Faces) : EFaceType.None);
        }

        Engine.UpGradeAbility(Any(Data._AbilityData.List).Id);
        var label = LabelFactory.Create(Any(Data._LabelData.LabelCfgList).Id, Engine.Sources);
        Engine.AddLabel(Assert.IsAssignableFrom<Label>(label));
        ItemFactory.Create(Any(Data.GetItemList()).Id)?.OpenItem(Engine, new OpenItemContext());
        if (OneIn(2))
        {
            // New conditions come after the fight was set up, so the one-turn effects are cleared
            // and the setup is run again for them to count.
            Engine.CurLevel.CarbonConditionMgr = new([.. Some(Data._CarbonConditionData.CfgList, 2).Select(cfg => cfg.Id)]);
            Engine.CardOptionMgr.CleanAllCards(Engine, EAtkEffectRange.OneTurn);
            Engine.FightInit();
        }

        Game.Settle();
    }

    private void AimProtocol(Card card)
    {
        var timing = OneIn(2) ? ETiming.ProtocolActiveSaleCard : ETiming.ProtocolActiveAddAtkToCard;
        if (timing == ETiming.ProtocolActiveSaleCard)
        {
            // Noted before the protocol runs and even if no sale follows, so the set holds cards
            // that may be missing, not cards that must be.
            SoldGuids.Add(card.Guid);
        }

        Engine.RunProtocols(new EquipContext { Timing = timing, PtotocolTargetCard = card });
        Game.Settle();
    }

    private void SellAny()
    {
        Some(Engine.EquipMgr.EquipList, 1).ForEach(equip => Engine.SellEquip(equip));
        Game.Settle();
    }

    private bool OneIn(int odds) => random.Next(odds) == 0;

    /// <summary>
    /// The list must not be empty, or the index is out of range.
    /// </summary>
    private T Any<T>(IReadOnlyList<T> list) => list[random.Next(list.Count)];

    /// <summary>
    /// Shuffles, then takes up to cnt. The result is a new list, so callers may change the source
    /// while walking it.
    /// </summary>
    private List<T> Some<T>(IEnumerable<T> list, int cnt) => [.. list.OrderBy(_ => random.Next()).Take(cnt)];
}
