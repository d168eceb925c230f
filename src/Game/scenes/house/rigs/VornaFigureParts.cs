using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The named pieces of one built Vorna figure, for the rig and the body templates to wire or rename: the legs
/// are the hip joints, each with its stocking (the drawn leg) under it.
/// </summary>
public sealed record VornaFigureParts(GameObject Bone, GameObject Body, GameObject Skin, GameObject Head, GameObject Hair,
    GameObject Eyes, GameObject Teeth, GameObject ArmLeft, GameObject ArmRight, GameObject LegLeft, GameObject LegRight,
    GameObject StockingLeft, GameObject StockingRight);
