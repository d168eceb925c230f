using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The game-over sets the areas built, for the scenes that show them: Vorna at the bedside, the guillotine,
/// the ravine, and the sound holders made for them (the garage's set comes with the car).
/// </summary>
public sealed record GameOverSetParts(BedroomGameOver Bedroom, GuillotineGameOver Guillotine, RavineGameOver Ravine, GameOverSoundParts Sounds);
