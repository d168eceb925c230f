using System.Collections;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Items;

/// <summary>A loose bolt of the cell door: once pulled it drops out, its glint goes, and it is gone.</summary>
public sealed class sprintScript : Behaviour
{
    public bool sprintGone;
    public GameObject? sparcle1;

    protected override void Update()
    {
        if (sprintGone || GameObject.GetComponent<Animation>()?.IsPlaying("sprintAnim") != true) return;
        sprintGone = true;
        StartRoutine(FallOut());
    }

    private IEnumerator FallOut()
    {
        yield return new WaitSeconds(1f);
        if (GameObject.GetComponent<Rigidbody>() is { } body) body.IsKinematic = false;
        if (sparcle1 != null) sparcle1.SetActive(false);
        yield return new WaitSeconds(5f);
        Destroy(GameObject);
    }
}
