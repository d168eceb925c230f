/*
 * Turns the PlayerVevar flag into a winch sound: Update starts the clip when the flag rises and
 * stops it while the flag is down. Others may write the flag directly or call vevar and vevarInte,
 * which also act on the source at once.
 */
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Doors;

/// <summary>The creak of the well's winch, sounding for as long as the crank turns.</summary>
public sealed class vevarBrunnLjud : Behaviour
{
    public AudioSource? audioSource;
    public AudioClip? vevLjud;
    public bool PlayerVevar;
    public bool soundPlaying;

    protected override void Start() => audioSource = GameObject.GetComponent<AudioSource>();

    protected override void Update()
    {
        // soundPlaying lets the clip start once per rise of the flag; without it Play would
        // restart the clip each frame.
        if (PlayerVevar && !soundPlaying)
        {
            soundPlaying = true;
            Play();
        }
        else if (!PlayerVevar)
        {
            audioSource?.Stop();
            soundPlaying = false;
        }
    }

    public void vevar()
    {
        if (!PlayerVevar) PlayerVevar = true;
        Play();
    }

    public void vevarInte()
    {
        if (PlayerVevar) PlayerVevar = false;
        audioSource?.Stop();
    }

    private void Play()
    {
        if (audioSource == null) return;
        audioSource.Clip = vevLjud;
        audioSource.Play();
    }
}
