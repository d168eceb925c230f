/*
 * Gives ProbeTests fixed values to read by name, awkward ones included: quotes, a negative, NaN
 * and a getter that throws. The object references are null until the test scene sets them.
 */
using System.Numerics;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Platform.Tests.Host.Scripting;

/// <summary>A component with one public member of every kind a probe formats.</summary>
public sealed class ProbeSubject : Behaviour
{
    public float daysCounter = 2.5f;
    public int locks = -3;
    public double seconds = 0.1;
    public bool seePlayer = true;
    public string label = "Day \"1\"";
    public Space space = Space.World;
    /// <summary>
    /// The last part prints in exponent form, as 1E-05.
    /// </summary>
    public Vector3 offset = new(1f, -2.25f, 1e-5f);
    public Quaternion turn = Quaternion.Identity;
    public Color tint = new(1f, 0.5f, 0f, 0.25f);
    public GameObject? target;
    public Transform? home;
    public GameObject? nothing;
    public List<int> counts = [1, 2];
    public float notANumber = float.NaN;

    public float Speed => daysCounter * 2;

    public int Broken => throw new InvalidOperationException("not ready");
}
