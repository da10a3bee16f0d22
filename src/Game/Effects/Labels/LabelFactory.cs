/*
 * Turns a record id, or a type and an id, into a label, and gives null when no record is found.
 */
namespace Sumfire.Game.Effects;

/// <summary>Makes the label that a record describes.</summary>
public static class LabelFactory
{
    private static readonly EffectRegistry<ELabelType, Label> Registry = new(label => label.LabelType);

    public static Label? Create(int id, Sources sources) =>
        CfgManager.Instance.GetLabelCfg(id) is { } cfg ? Create(cfg.LabelType, id, sources) : null;

    public static Label? Create(ELabelType type, int id, Sources sources)
    {
        var label = Registry.Create(type);
        // The label finds its record through this Id.
        label?.Id = id;
        // A fresh Guid tells two labels of one record apart.
        label?.Guid = sources.NewGuid();
        return label;
    }
}
