namespace Sumfire.Game.Effects;

/// <summary>Makes the label that a record describes.</summary>
public static class LabelFactory
{
    private static readonly EffectRegistry<ELabelType, Label> Registry = new(label => label.LabelType);

    public static Label? Create(int id, Sources sources)
    {
        if (CfgManager.Instance.GetLabelCfg(id) is not { } cfg || Registry.Create(cfg.LabelType) is not { } label)
        {
            return null;
        }

        label.Id = id;
        label.Guid = sources.NewGuid();
        return label;
    }
}
