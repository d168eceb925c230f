using System.Numerics;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Hazards;

/// <summary>
/// The red target over the spider's nest: a dart or a shot drops the hatch. With the spider at home
/// it is shut in for good; with it out, the hatch closes on an empty nest and the spider hunts.
/// </summary>
public sealed class shootSpiderButton : Behaviour
{
    public static readonly Vector3 NestMovedTo = new(20.28f, 91.04f, -17.06f), StartMovedTo = new(22.68f, 90.5774f, -9.64f);

    /// <summary>The button has been shot; the hatch answers once.</summary>
    public bool buttonShot;
    public GameObject? luckaAnim;
    public GameObject? spider, spiderTrigger1, spiderTrigger2, leaveTrigger, shootbutton;
    public GameObject? foodPos, spiderNestpos, spiderStartpos;
    public AudioClip? luckaFaller;

    /// <summary>The shotgun hit the button.</summary>
    public void closeSpiderlucka() => Close(byArrow: false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == "arrow") Close(byArrow: true);
    }

    private void Close(bool byArrow)
    {
        if (buttonShot || spider?.GetComponent<spiderControll>() is not { } creature) return;
        if (creature.spiderInNest)
        {
            buttonShot = true;
            DropHatch();
            foreach (var go in new[] { spider, spiderTrigger1, spiderTrigger2, leaveTrigger, foodPos, spiderNestpos, shootbutton }) go?.SetActive(false);
            return;
        }
        if (creature.SpiderBitePlayer) return;
        buttonShot = true;
        DropHatch();
        if (spiderNestpos != null) spiderNestpos.Transform.LocalPosition = NestMovedTo;
        if (spiderStartpos != null) spiderStartpos.Transform.LocalPosition = StartMovedTo;
        (creature.huntPlayer, creature.foodTime) = (true, false);
        spiderTrigger1?.SetActive(false);
        spiderTrigger2?.SetActive(false);
        if (byArrow) leaveTrigger?.SetActive(false);
    }

    private void DropHatch()
    {
        luckaAnim?.GetComponent<Animation>()?.Play("SpiderLuckaClose");
        luckaAnim?.GetComponent<AudioSource>()?.PlayOneShot(luckaFaller);
    }
}
