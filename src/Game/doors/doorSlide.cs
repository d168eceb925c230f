using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Doors;

/// <summary>
/// The boiler room's sliding door: it slides along world x toward its open end while its plate is
/// pressed and back to its rest end when released, with its rumble stopped at either end.
/// </summary>
public sealed class doorSlide : Behaviour
{
    /// <summary>World x of the door at rest (shut) and at the pressed end (open).</summary>
    public const float RestX = 20.60735f, PressedX = 16.31f;
    public const float Speed = 3f;

    public bool plattaTryck;
    public bool maxH;
    public bool maxV;
    public bool stopsound;

    /// <summary>It starts shut, standing at its rest end.</summary>
    protected override void Start()
    {
        X = RestX;
        maxV = true;
    }

    private float X
    {
        get => Transform.Position.X;
        set => Transform.Position = Transform.Position with { X = value };
    }

    protected override void Update()
    {
        if (plattaTryck && !maxH) X -= Speed * Time.DeltaTime;
        else if (!plattaTryck && !maxV) X += Speed * Time.DeltaTime;
        var between = X > PressedX && X < RestX;
        if (X <= PressedX)
        {
            maxH = true;
            StopSound();
        }
        else if (between) (stopsound, maxH) = (false, false);
        if (X >= RestX)
        {
            maxV = true;
            StopSound();
        }
        else if (between) (stopsound, maxV) = (false, false);
    }

    public void StartSound() => GameObject.GetComponent<AudioSource>()?.Play();

    public void StopSound()
    {
        if (stopsound) return;
        stopsound = true;
        GameObject.GetComponent<AudioSource>()?.Stop();
    }
}
