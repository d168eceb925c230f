using System.Numerics;

namespace FiveDays.Platform.Objects;

/// <summary>
/// Position, rotation and scale of an object, relative to its parent. World values are worked out
/// from the parent chain on demand, so moving a drawer moves everything lying in it.
/// </summary>
public sealed class Transform : Component
{
    private static long changeCounter;

    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private readonly List<Transform> children = new();
    private long localStamp;

    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public int ChildCount => children.Count;

    /// <summary>Rises whenever this transform or one of its parents moves. Systems compare it to see motion.</summary>
    public long ChangeStamp
    {
        get
        {
            var stamp = localStamp;
            for (var p = Parent; p != null; p = p.Parent) stamp = Math.Max(stamp, p.localStamp);
            return stamp;
        }
    }

    private void Touch()
    {
        localStamp = Interlocked.Increment(ref changeCounter);
        if (moveFlags == null) return;
        foreach (var flag in moveFlags) flag.Raised = true;
    }

    // Raised when this transform moves; whoever watches everything below it watches it too.
    private List<ChangeFlag>? moveFlags;

    /// <summary>Raises the flag whenever this transform moves, turns or is scaled or parented.</summary>
    internal void WatchMoves(ChangeFlag flag)
    {
        moveFlags ??= new List<ChangeFlag>();
        // Watchers come in runs (one batch's members one after another): skip a repeat of the last.
        if (moveFlags.Count == 0 || moveFlags[^1] != flag) moveFlags.Add(flag);
    }

    internal void StopWatchingMoves() => moveFlags = null;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { ThrowIfDestroyed(); localPosition = value; Touch(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { ThrowIfDestroyed(); localRotation = Maths.NormalizeOrIdentity(value); Touch(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { ThrowIfDestroyed(); localScale = value; Touch(); }
    }

    public Vector3 LocalEulerAngles
    {
        get => Maths.ToEuler(localRotation);
        set => LocalRotation = Maths.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent == null ? localPosition : Parent.TransformPoint(localPosition);
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get => Parent == null ? localRotation : Parent.Rotation * localRotation;
        set
        {
            var q = Maths.NormalizeOrIdentity(value);
            LocalRotation = Parent == null ? q : Quaternion.Inverse(Parent.Rotation) * q;
        }
    }

    public Vector3 EulerAngles
    {
        get => Maths.ToEuler(Rotation);
        set => Rotation = Maths.Euler(value);
    }

    /// <summary>The product of the scales up the chain (rotation shear is ignored, as no object needs it).</summary>
    public Vector3 LossyScale => Parent == null ? localScale : Parent.LossyScale * localScale;

    public Vector3 Forward
    {
        get => Maths.Rotate(Rotation, Maths.Forward);
        set => Rotation = Maths.LookRotation(value, Maths.Up);
    }

    public Vector3 Right => Maths.Rotate(Rotation, Maths.Right);
    public Vector3 Up => Maths.Rotate(Rotation, Maths.Up);

    public Vector3 TransformPoint(Vector3 local)
    {
        var inParent = localPosition + Maths.Rotate(localRotation, localScale * local);
        return Parent == null ? inParent : Parent.TransformPoint(inParent);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent == null ? world : Parent.InverseTransformPoint(world);
        var unrotated = Maths.Rotate(Quaternion.Inverse(localRotation), inParent - localPosition);
        return new Vector3(Div(unrotated.X, localScale.X), Div(unrotated.Y, localScale.Y), Div(unrotated.Z, localScale.Z));
    }

    private static float Div(float a, float b) => b == 0 ? 0 : a / b;

    public Vector3 TransformDirection(Vector3 local) => Maths.Rotate(Rotation, local);
    public Vector3 InverseTransformDirection(Vector3 world) => Maths.Rotate(Quaternion.Inverse(Rotation), world);

    /// <summary>World matrix for drawing (System.Numerics row-vector layout: scale, rotate, translate).</summary>
    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) *
                        Matrix4x4.CreateTranslation(localPosition);
            return Parent == null ? local : local * Parent.LocalToWorldMatrix;
        }
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Moves along a direction; in own space the direction is turned by the rotation first.</summary>
    public void Translate(Vector3 translation, Space relativeTo = Space.Self) =>
        Position += relativeTo == Space.Self ? TransformDirection(translation) : translation;

    /// <summary>Turns by Euler angles about own axes (Self) or the world's axes.</summary>
    public void Rotate(Vector3 eulerDegrees, Space relativeTo = Space.Self)
    {
        var delta = Maths.Euler(eulerDegrees);
        if (relativeTo == Space.Self) LocalRotation = localRotation * delta;
        else Rotation = delta * Rotation;
    }

    public void Rotate(float x, float y, float z, Space relativeTo = Space.Self) => Rotate(new Vector3(x, y, z), relativeTo);

    public void Rotate(Vector3 axis, float degrees, Space relativeTo = Space.Self)
    {
        var delta = Maths.AngleAxis(degrees, axis);
        if (relativeTo == Space.Self) LocalRotation = localRotation * delta;
        else Rotation = delta * Rotation;
    }

    public void LookAt(Vector3 worldPoint) => LookAt(worldPoint, Maths.Up);

    public void LookAt(Vector3 worldPoint, Vector3 worldUp)
    {
        var dir = worldPoint - Position;
        if (dir.LengthSquared() > 1e-12f) Rotation = Maths.LookRotation(dir, worldUp);
    }

    public void LookAt(Transform target) => LookAt(target.Position);

    /// <summary>Re-parents; with worldPositionStays the object keeps its place, turn and size in the world.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        ThrowIfDestroyed();
        if (parent == Parent) return;
        for (var p = parent; p != null; p = p.Parent)
        {
            if (p == this) throw new InvalidOperationException($"'{GameObject.Name}' cannot become a child of its own child");
        }
        var pos = Position;
        var rot = Rotation;
        var scale = LossyScale;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        if (worldPositionStays)
        {
            Position = pos;
            Rotation = rot;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(Div(scale.X, parentScale.X), Div(scale.Y, parentScale.Y), Div(scale.Z, parentScale.Z));
        }
        Touch();
        GameObject.OnParentChanged();
    }

    public Transform GetChild(int index) => children[index];

    /// <summary>The direct child of that name, or a path of names separated by '/'; inactive children count.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            current = current.children.FirstOrDefault(c => c.GameObject.Name == part);
            if (current == null) return null;
        }
        return current;
    }

    public bool IsChildOf(Transform other)
    {
        for (var p = (Transform?)this; p != null; p = p.Parent)
        {
            if (p == other) return true;
        }
        return false;
    }

    internal void DetachFromParentForDestroy()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }
}
