using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Flow;

/// <summary>In the annex the options button (Escape) has no pause page to open: it leads back to the menu.</summary>
public sealed class annexMenuButton : Behaviour
{
    protected override void Start() => GameObject.GetComponent<Button>()?.OnClick.AddListener(() => World.LoadScene(leaveAnnex.MenuScene));
}
