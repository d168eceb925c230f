using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>What the playhouse hands on: its padlocked door, the toy box's lid, and the two small cogs as they look fitted in the gear lock, hidden until then.</summary>
public sealed record PlayhouseParts(GameObject Door, GameObject ToyBoxLid, GameObject Cog1InPlace, GameObject Cog2InPlace);
