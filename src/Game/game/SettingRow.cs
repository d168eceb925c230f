using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Flow;

/// <summary>
/// One line of the settings page: a stored choice among a few values, shown by name and stepped
/// by its arrows (the first and last values do not wrap). It reads the store every frame, so a
/// choice made elsewhere (F11, the calibration) shows here too.
/// </summary>
public sealed class SettingRow : Behaviour
{
    public string key = "";
    public int[] values = [];
    public string[] names = [];

    /// <summary>What an unset (0) or unlisted stored value reads as.</summary>
    public int fallback;

    public Text? shown;

    /// <summary>The index of the stored value among <see cref="values"/>, or of the one nearest to it.</summary>
    public int Index
    {
        get
        {
            var stored = World.Prefs.GetInt(key);
            if (stored == 0 && !values.Contains(0)) stored = fallback;
            var best = 0;
            for (var i = 1; i < values.Length; i++)
            {
                if (Math.Abs((long)values[i] - stored) < Math.Abs((long)values[best] - stored)) best = i;
            }
            return best;
        }
    }

    public void Step(int by)
    {
        if (values.Length == 0) return;
        World.Prefs.SetInt(key, values[Math.Clamp(Index + by, 0, values.Length - 1)]);
        Show();
    }

    protected override void OnEnable() => Show();

    protected override void Update() => Show();

    private void Show()
    {
        if (shown == null || values.Length == 0) return;
        var name = names[Index];
        if (!ReferenceEquals(shown.Value, name)) shown.Value = name;
    }
}
