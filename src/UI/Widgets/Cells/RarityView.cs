namespace Sumfire.UI;

/// <summary>The badge that names a rarity in its colour.</summary>
public sealed class RarityView : Pill
{
    public static SKColor ColorOf(ECardRarity rarity) => CardRarityColor.GetColor(rarity).ToColor();

    public void SetData(ECardRarity rarity)
    {
        Show(CardRarityColor.GetName(rarity), ColorOf(rarity));
        IsVisible = true;
    }

    public void HideText() => IsVisible = false;
}
