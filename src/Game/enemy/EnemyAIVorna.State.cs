using System.Numerics;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Enemy;

/// <summary>Her mode, read off her flags, and the label the navigation debug view shows over her head.</summary>
public sealed partial class EnemyAIVorna
{
    /// <summary>
    /// What she is doing now. Her flags stay the truth; this only names the mode they add up to, the
    /// first of these that holds: the capture, a stun or the blindness, the hunt (with the check of
    /// a hiding place she chased him into), the search, the walk to a noise, the ten seconds' wait
    /// after a point (she may still be taking her last steps), and otherwise the patrol.
    /// </summary>
    public VornaState State
    {
        get
        {
            if (playerGetCaught || attackingPlayer || vornaLookUnderBed) return VornaState.Capture;
            if (Stunned || hitByPepper) return VornaState.Stunned;
            if (huntPlayer || vornaIsFollow) return VornaState.Hunt;
            if (startTimerSearch || VornaSearching) return VornaState.Search;
            if (vornaHearObject) return VornaState.Investigate;
            if (waypointStop) return VornaState.Wait;
            return VornaState.Patrol;
        }
    }

    private static readonly Vector3 LabelOverHead = new(0, 2.3f, 0);
    private const float LabelWidth = 220, LabelHeight = 28;

    /// <summary>With the navigation debug view on (navdebug, F3), her mode and goal float over her head beside her path.</summary>
    protected override void OnGUI()
    {
        if (!World.GetSystem<NavigationSystem>().NavDebug) return;
        if (World.FindSystem<RenderSystem>()?.ActiveCamera is not { } view) return;
        var at = view.WorldToScreenPoint(Transform.Position + LabelOverHead);
        if (at.Z <= 0) return;
        var goal = target ? target!.GameObject.Name : "none";
        Gui.Box(new ScreenRect(at.X - LabelWidth / 2, view.PixelHeight - at.Y - LabelHeight, LabelWidth, LabelHeight), $"{State} -> {goal}");
    }
}
