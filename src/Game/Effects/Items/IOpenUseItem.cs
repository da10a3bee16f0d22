namespace Sumfire.Game.Effects;

/// <summary>Something that is opened and then, at once or after the player's choice, used.</summary>
public interface IOpenUseItem
{
    /// <summary>Applies the player's choice; false when nothing came of it.</summary>
    bool UseItem(GameEngine engine, UseItemContext ctx);

    void OpenItem(GameEngine engine, OpenItemContext ctx);
}
