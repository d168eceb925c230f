namespace FiveDays.Game.Scenes.Kit;

/// <summary>How a falling piece waits to be knocked down.</summary>
public enum PieceStance
{
    /// <summary>Stands on its own foot and topples under its own weight (a dynamic body).</summary>
    Standing,

    /// <summary>Stands on its foot but could not balance alone (a plate on edge): held kinematic until knocked.</summary>
    Held,

    /// <summary>Hangs on a wall (a painting), origin at the middle of its back: held kinematic until knocked.</summary>
    Hanging,
}
