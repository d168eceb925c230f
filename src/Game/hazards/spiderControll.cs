using FiveDays.Platform.Objects;

namespace FiveDays.Game.Hazards;

/// <summary>The spider of the attic loft: meat on its plate sends it to eat.</summary>
public sealed class spiderControll : Behaviour
{
    /// <summary>Out of its nest and after the player (a shot at the nest wakes it).</summary>
    public bool huntPlayer;

    /// <summary>It has the player by the face: a shot at the nest no longer stirs it.</summary>
    public bool SpiderBitePlayer;

    /// <summary>Shot dead; its death on screen comes with its behaviour.</summary>
    public bool spiderDead;

    /// <summary>The shotgun killed it.</summary>
    public void spiderIsDead() => spiderDead = true;

    /// <summary>Running to the meat plate.</summary>
    public bool foodTime;

    /// <summary>Vorna has the player: the spider leaves him to her.</summary>
    public bool playerCaught;

    /// <summary>Called by Vorna's capture; the spider's own retreat comes with its behaviour.</summary>
    public void vornaCaughtPlayer() => playerCaught = true;

    /// <summary>The end of the day: the spider is free to go for the player again tomorrow.</summary>
    public void vornaCaughtPlayerReset() => playerCaught = false;
}
