using System.Collections;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Hazards;

/// <summary>
/// The crow in its cage at the outhouse, guarding the shotgun part on the shelf. Reaching for the
/// part makes it attack (and Vorna hears it); seed on its plate sends it out to eat for a while,
/// which leaves the part free; a shot at the cage makes it flutter out and straight back, once.
/// Its looks (perched, flying out, eating, flying back) are shown in turn.
/// </summary>
public sealed class CrowControl : Behaviour
{
    public const float FlyOutSeconds = 1.1f, EatSeconds = 3f, SeedGoneSeconds = 2f, FlyBackSeconds = 1.1f;
    public const float AttackSeconds = 1.5f, ShotHalfSeconds = 0.3f, SquawkVolume = 0.7f;

    public GameObject? CrowBur, CrowFlyAnim, CrowFlyEat, CrowFlyBack, CrowEat, BurDoor, Seed, seedPlate, crowGone;

    /// <summary>The cage door is open.</summary>
    public bool burdoorIsOpen;
    public Animation? CrowAnimHolder;

    /// <summary>The plate was filled: the crow flies out to eat.</summary>
    public bool CrowStartEat;
    public bool isFlying, isAttacking;

    /// <summary>The player reached for what the crow guards: it attacks.</summary>
    public bool playerSteal;

    /// <summary>A shot or a dart at the cage: the crow reacts to it next frame.</summary>
    public bool shootInBur;
    public bool crowGetShoot, crowNotShotAgain;
    public string VornaHear = "VornaHear";
    public Transform? VornaHearSP;
    public AudioClip? crowShootLjud;

    protected override void Start()
    {
        CrowAnimHolder ??= GameObject.GetComponent<Animation>();
        CrowAnimHolder?.Play("CrowIdle");
    }

    protected override void Update()
    {
        if (CrowStartEat && !isFlying)
        {
            isFlying = true;
            StartRoutine(crowStartFly());
        }
        if (playerSteal && !isAttacking && !isFlying)
        {
            isAttacking = true;
            StartRoutine(crowProtectItem());
        }
        if (shootInBur && !crowGetShoot && !isFlying)
        {
            crowGetShoot = true;
            StartRoutine(crowStartFlyShoot());
        }
    }

    public IEnumerator crowStartFly()
    {
        OpenCage();
        Seed?.SetActive(true);
        Show(CrowBur, false);
        Show(CrowFlyEat, true);
        Show(crowGone, false);
        Flight("FlyEat");
        yield return new WaitSeconds(FlyOutSeconds);
        Show(CrowEat, true);
        Show(CrowFlyEat, false);
        yield return new WaitSeconds(EatSeconds);
        Seed?.SetActive(false);
        yield return new WaitSeconds(SeedGoneSeconds);
        Show(CrowEat, false);
        Show(CrowFlyBack, true);
        Flight("CrowFlyBack");
        yield return new WaitSeconds(FlyBackSeconds);
        Show(CrowFlyBack, false);
        Show(CrowBur, true);
        Show(crowGone, true);
        CrowAnimHolder?.Play("CrowIdle");
        (CrowStartEat, isFlying) = (false, false);
        if (seedPlate != null) seedPlate.Tag = "birdseedplate";
    }

    public IEnumerator crowProtectItem()
    {
        CrowAnimHolder?.Play("Attack");
        yield return new WaitSeconds(AttackSeconds);
        CrowAnimHolder?.Play("CrowIdle");
        (isAttacking, playerSteal) = (false, false);
        if (VornaHearSP != null) Instantiate(VornaHear, VornaHearSP.Position, VornaHearSP.Rotation);
    }

    public IEnumerator crowStartFlyShoot()
    {
        if (!crowNotShotAgain)
        {
            crowNotShotAgain = true;
            OpenCage();
            Show(CrowBur, false);
            Show(CrowFlyEat, true);
            Squawk();
            Flight("crowShootOut");
            yield return new WaitSeconds(ShotHalfSeconds);
            Flight("crowShootIn");
            Show(CrowFlyEat, false);
            Show(CrowFlyBack, true);
            yield return new WaitSeconds(ShotHalfSeconds);
            Show(CrowFlyBack, false);
            Show(CrowBur, true);
            CrowAnimHolder?.Play("CrowIdle");
        }
        else Squawk();
        (shootInBur, crowGetShoot) = (false, false);
    }

    private void OpenCage()
    {
        if (burdoorIsOpen) return;
        burdoorIsOpen = true;
        BurDoor?.GetComponent<Animation>()?.Play("BurDoorOpen");
        if (BurDoor != null) BurDoor.Tag = Tags.Untagged;
    }

    private void Flight(string clip) => CrowFlyAnim?.GetComponent<Animation>()?.CrossFade(clip);

    private void Squawk() => GameObject.GetComponent<AudioSource>()?.PlayOneShot(crowShootLjud, SquawkVolume);

    private static void Show(GameObject? look, bool shown) => look?.SetActive(shown);
}
