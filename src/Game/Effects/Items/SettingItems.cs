namespace Sumfire.Game.Effects;

/// <summary>An item that gives cards a chip.</summary>
public abstract class ImpressionItem : CardChangeItem<SetImpressionItemCfg>;

/// <summary>An item that gives cards a face.</summary>
public abstract class FaceItem : CardChangeItem<SetFaceItemCfg>;

/// <summary>An item that gives equipment a sticker.</summary>
public abstract class EquipFaceItem : Item<SetEquipFaceItemCfg>;
