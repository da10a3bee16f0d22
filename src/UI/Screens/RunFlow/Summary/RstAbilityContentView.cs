namespace Sumfire.UI;

/// <summary>The run's raised abilities as a row of icons.</summary>
public sealed class RstAbilityContentView : Node
{
    public RstAbilityContentView()
    {
        // A place is kept for every ability, so the places lie close: small icons on an enlarged row do not overlap.
        Zoom = 1.5f;
        var abilities = CurRun.AbilityMgr.List;
        this.With(abilities
            .Where(ability => ability.Level > 0)
            .Zip(RstView.CalculatPosition(abilities.Count), NewIcon));
    }

    private static Node NewIcon(AbilityBase ability, float x) =>
        new RstAbilityView().At(x - 24, 3).Set(view => view.SetData(ability));
}
