using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Menu;

/// <summary>The menu's extra mode: the maniac's annex, loaded straight from the main page.</summary>
public sealed class clickAnnexButton : Behaviour
{
    public const string AnnexScene = "Annex";

    protected override void Start() => GameObject.GetComponent<Button>()?.OnClick.AddListener(() => World.LoadScene(AnnexScene));
}
