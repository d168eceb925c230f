using System.Collections;
using FiveDays.Game.Enemy;
using FiveDays.Game.Hazards;
using FiveDays.Game.Publisher;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Flow;

/// <summary>
/// The game-over scenes on "GameController", started when the days run out, one per lost game in
/// turn: Vorna comes for the player in bed, the guillotine, Vorna drives the car at him, Vorna
/// pushes him into the ravine; in Practise only the words. Each plays on its own set with its own
/// camera, ends on "GAME OVER" and returns to the menu.
/// </summary>
public sealed class playerDead : Behaviour
{
    public Graphic? blackScreenTexture;
    public GameObject? cam1, cam2, endScene2, PlayerendScene3, player, vorna, vornaOverPlayer, vornaOverPlayerAnim;
    public Transform? VornaEndPos;
    public GameObject? cellarDoor, gameController, bloodscreenEnd, gameOverText;
    public Graphic? gameOverTexture;
    public GameObject? soundHolder, musicHolder, musicHolderNM, BGnoiceHolder, carEngineSound, carEngineStart, carCrashSound, vornaLaughSound;
    public GameObject? playerInBed, giljoAnimHolder, giljoSoundHolder, vornaAnimHolder, vornaInCar, Motorhuv, Car;
    public GameObject? carReverseSound, carForwardSound, carSensors, carBumper;
    public Transform? CarStartPos;
    public GameObject? GameOverScene4;

    /// <summary>
    /// What the last days leave over the screen (the end of day's revive panel, a morning's blood and
    /// words): the days are over, so they give way to the scene.
    /// </summary>
    public List<GameObject> dayOverlays = new();

    /// <summary>A game-over scene is playing (scene 1 also keeps Vorna's stuns from starting).</summary>
    public bool endSceneRunning, endSceneRunning2, endSceneRunning3;

    /// <summary>Vorna comes for the player in bed.</summary>
    public IEnumerator startEndScene()
    {
        ClearDayOverlays();
        DestroyRagdoll();
        endSceneRunning = true;
        playerInBed?.SetActive(false);
        foreach (var go in new[] { bloodscreenEnd, soundHolder, cam1 }) go?.SetActive(true);
        cellarDoor?.SetActive(false);
        if (vorna != null && VornaEndPos != null)
        {
            vorna.SetActive(false);
            vorna.Transform.SetPositionAndRotation(VornaEndPos.Position, VornaEndPos.Rotation);
            vorna.SetActive(true);
        }
        SilenceMusic();
        FadeIn(2f);
        yield return new WaitSeconds(0.9f);

        gameController?.GetComponent<playerInBeartrap>()?.playerHit();
        yield return new WaitSeconds(4f);
        FadeOut(0.5f);
        yield return new WaitSeconds(2f);

        player?.SetActive(false);
        cam1?.SetActive(false);
        cam2?.SetActive(true);
        yield return new WaitSeconds(1f);
        FadeIn(3.5f);
        yield return new WaitSeconds(3.2f);
        yield return new WaitSeconds(4.1f);

        vornaOverPlayer?.SetActive(true);
        if (vornaOverPlayerAnim?.GetComponent<Animation>() is { } over && over.GetClip("VornaEnd") != null) over["VornaEnd"].Speed = 3f;
        yield return new WaitSeconds(0.7f);
        FadeOut(0.2f);
        yield return new WaitSeconds(3f);
        yield return GameOverWords();
    }

    /// <summary>The guillotine.</summary>
    public IEnumerator startEndScene2()
    {
        ClearDayOverlays();
        DestroyRagdoll();
        endSceneRunning2 = true;
        playerInBed?.SetActive(false);
        bloodscreenEnd?.SetActive(true);
        BGnoiceHolder?.SetActive(false);
        endScene2?.SetActive(true);
        foreach (var go in new[] { cellarDoor, vorna, musicHolder, musicHolderNM }) go?.SetActive(false);
        FadeIn(6f);
        yield return new WaitSeconds(9.5f);

        var vornaAnim = vornaAnimHolder?.GetComponent<Animation>();
        vornaAnim?.CrossFade("VornaLooking");
        yield return new WaitSeconds(2.1f);
        giljoSoundHolder?.SetActive(true);
        giljoAnimHolder?.GetComponent<Animation>()?.Play("giljotinOn");
        vornaAnim?.CrossFade("VornaPullGiljotin");
        yield return new WaitSeconds(0.9f);
        FadeOut(0.1f);
        yield return new WaitSeconds(3f);
        yield return GameOverWords();
    }

    /// <summary>Vorna drives the car.</summary>
    public IEnumerator startEndScene3()
    {
        ClearDayOverlays();
        if (Car != null && CarStartPos != null)
        {
            Car.SetActive(false);
            Car.Transform.Position = CarStartPos.Position;
            Car.SetActive(true);
        }
        DestroyRagdoll();
        endSceneRunning3 = true;
        playerInBed?.SetActive(false);
        bloodscreenEnd?.SetActive(true);
        PlayerendScene3?.SetActive(true);
        foreach (var go in new[] { cellarDoor, vorna, musicHolder, musicHolderNM, carSensors }) go?.SetActive(false);
        if (Find("CarBumper") != null) carBumper?.SetActive(false);
        if (Find("MotorhuvCar") != null) Motorhuv?.GetComponent<Animation>()?.Play("motorhuvClose");
        carEngineStart?.SetActive(true);
        carEngineSound?.SetActive(true);
        FadeIn(6f);
        yield return new WaitSeconds(7.5f);

        vornaInCar?.SetActive(true);
        yield return new WaitSeconds(7f);
        var car = Car?.GetComponent<Animation>();
        car?.Play("CarReverse");
        carReverseSound?.SetActive(true);
        yield return new WaitSeconds(5f);
        carForwardSound?.SetActive(true);
        yield return new WaitSeconds(0.3f);
        car?.Play("CarForward");
        yield return new WaitSeconds(0.7f);
        FadeOut(0.1f);
        carCrashSound?.SetActive(true);
        yield return new WaitSeconds(3f);
        vornaLaughSound?.SetActive(true);
        yield return GameOverWords();
    }

    /// <summary>Vorna pushes the player: the set's own routine plays when it is shown.</summary>
    public void startEndScene4()
    {
        ClearDayOverlays();
        DestroyRagdoll();
        musicHolder?.SetActive(false);
        musicHolderNM?.SetActive(false);
        GameOverScene4?.SetActive(true);
        FadeIn(6f);
    }

    /// <summary>The practise game over, without Vorna: the words alone.</summary>
    public IEnumerator gameOverNoVorna()
    {
        ClearDayOverlays();
        yield return GameOverWords();
    }

    /// <summary>"GAME OVER", held, faded, and back to the menu.</summary>
    private IEnumerator GameOverWords()
    {
        gameOverText?.SetActive(true);
        yield return new WaitSeconds(4f);
        gameOverTexture?.CrossFadeAlpha(0, 2.2f, false);
        yield return new WaitSeconds(3f);
        gameController?.GetComponent<FetchAds>()?.toMainMenu();
    }

    private void ClearDayOverlays()
    {
        foreach (var overlay in dayOverlays) overlay.SetActive(false);
    }

    private void SilenceMusic()
    {
        musicHolder?.SetActive(false);
        musicHolderNM?.SetActive(false);
    }

    private void DestroyRagdoll()
    {
        if (Find(EnemyAIVorna.RagdollCopyName) is { } ragdoll) Destroy(ragdoll);
    }

    private void FadeIn(float seconds) => blackScreenTexture?.CrossFadeAlpha(0, seconds, false);

    private void FadeOut(float seconds) => blackScreenTexture?.CrossFadeAlpha(1, seconds, false);
}
