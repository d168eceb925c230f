using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Audio;

/// <summary>
/// The second hunt music: it rises to 0.5 while the mother hunts, ducking the music holder, and
/// falls away after. Scene events swap its piece (the fight, the head hunt, the book).
/// </summary>
public sealed class FadeHuntMusic : Behaviour
{
    public AudioClip? huntingMusic;
    public AudioClip? fightQuelithMusic;
    public AudioClip? headHuntMusic;
    public AudioClip? bookMusic;
    public bool playMusic;
    public bool musicOn;
    public bool momHunt;
    public bool stopFade;
    public GameObject? musicHolder;

    protected override void Start()
    {
        var source = GameObject.GetComponent<AudioSource>();
        if (source != null) source.Clip = huntingMusic;
    }

    protected override void Update()
    {
        var source = GameObject.GetComponent<AudioSource>();
        if (source == null) return;
        var dt = Time.DeltaTime;
        FollowPlayMusic(source, playMusic, ref musicOn);
        var holder = musicHolder?.GetComponent<fadeMusic>();
        if (momHunt && !stopFade)
        {
            playMusic = true;
            if (holder != null) holder.momHunting = true;
            source.Volume += 0.3f * dt;
            if (source.Volume > 0.5f)
            {
                stopFade = true;
                source.Volume = 0.5f;
            }
        }
        if (!momHunt && stopFade)
        {
            if (holder != null) holder.momHunting = false;
            source.Volume -= 0.1f * dt;
            if (source.Volume <= 0)
            {
                stopFade = false;
                source.Volume = 0;
                playMusic = false;
            }
        }
    }

    /// <summary>Starts the source when asked to play and stops it when no longer asked.</summary>
    public static void FollowPlayMusic(AudioSource source, bool playMusic, ref bool musicOn)
    {
        if (playMusic && !musicOn)
        {
            musicOn = true;
            source.Play();
        }
        else if (!playMusic && musicOn)
        {
            musicOn = false;
            source.Stop();
        }
    }

    public void fightQuelith() => SetClip(fightQuelithMusic);
    public void NotfightQuelith() => SetClip(huntingMusic);
    public void headHuntStarts() => SetClip(headHuntMusic);

    /// <summary>The book piece plays once.</summary>
    public void bookMusicStarts()
    {
        SetClip(bookMusic);
        var source = GameObject.GetComponent<AudioSource>();
        if (source != null) source.Loop = false;
    }

    private void SetClip(AudioClip? clip)
    {
        var source = GameObject.GetComponent<AudioSource>();
        if (source != null) source.Clip = clip;
    }
}
