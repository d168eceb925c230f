namespace FiveDays.Game.Tests.Scenes;

/// <summary>An object that must sit somewhere below another, because showing or moving the parent must carry it.</summary>
public sealed record RequiredParent(string Child, string Ancestor);
