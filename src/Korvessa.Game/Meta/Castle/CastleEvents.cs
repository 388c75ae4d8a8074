/*
 * Holds the castle's events as static channels, so that whoever raises one needs no reference to
 * its listeners. Only a trailing underscore separates the event that carries an item's id from the
 * local castle's, whose item may be null.
 */
using Korvessa.Meta.LocalCastle;

namespace Korvessa.Castle;

public static class CastleEvents
{
    /// <summary>The player has equipped the item with this id.</summary>
    public static readonly GameEvent<string> onCastleItemEquipmentUpdate_ = new();

    // The local castle
    public static readonly GameEvent<CastleItem?> onCastleItemEquipmentUpdate = new();
    public static readonly GameEvent<CastleItem> onCastleItemAmountChange = new();
    public static readonly GameEvent<CastleMovableItem> onCastle_MovableItem_AmountChange = new();
    public static readonly GameEvent<CastleMovableItem> onCastle_MovableItem_PositionChange = new();
    public static readonly GameEvent<CastleMovableItem> onCastle_MovableItem_EquipmentUpdate = new();
}
