using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Audio;

/// <summary>An area border: the ambience behind the player fades out, the one ahead fades in.</summary>
public sealed class fadeBGsounds : Behaviour
{
    public GameObject? Sound1;
    public GameObject? Sound2;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == "Player") CrossFade(Sound1, Sound2);
    }

    public static void CrossFade(GameObject? from, GameObject? to)
    {
        var leaving = from?.GetComponent<backgroundSound>();
        if (leaving != null) leaving.fadeDown = true;
        var entering = to?.GetComponent<backgroundSound>();
        if (entering != null) entering.fadeUp = true;
    }
}
