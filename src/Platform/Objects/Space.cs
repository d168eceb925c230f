/*
 * Selects world axes or the object's own for moves and turns.
 */
namespace FiveDays.Platform.Objects;

public enum Space { World, Self }
