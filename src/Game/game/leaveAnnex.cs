using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Flow;

/// <summary>The annex's way out: the player walking into it goes back to the menu.</summary>
public sealed class leaveAnnex : Behaviour
{
    public const string MenuScene = "Menu";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == "Player") World.LoadScene(MenuScene);
    }
}
