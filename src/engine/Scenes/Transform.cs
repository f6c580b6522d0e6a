using System.Numerics;

namespace GlossAvenue.Engine.Scenes;

/// <summary>
/// Position, rotation and scale of an object relative to its parent. Axes are left-handed:
/// y up, z forward, x right; Euler angles are degrees applied as z, then x, then y.
/// </summary>
public class Transform : Component
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 world = Matrix4x4.Identity;
    private bool worldDirty = true;
    private readonly List<Transform> children = new();
    private int ownVersion;

    /// <summary>How many transforms in this subtree, this one included, must hear every pose change.</summary>
    private int listeners;

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    public int ChildCount => children.Count;

    /// <summary>Grows on every change to this transform or an ancestor; renderers use it to skip unchanged objects.</summary>
    /// <remarks>
    /// The sum of this transform's own count and its ancestors', so a moving root need not touch every bone below it.
    /// </remarks>
    public int Version
    {
        get
        {
            var version = 0;
            for (var t = this; t is not null; t = t.Parent) version += t.ownVersion;
            return version;
        }
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; Changed(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = Quaternion.Normalize(value); Changed(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; Changed(); }
    }

    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(localRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);

    /// <summary>Local to world, for row vectors: a point p lands at Vector3.Transform(p, WorldMatrix).</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldDirty)
            {
                world = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                worldDirty = false;
            }
            return world;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        // Hamilton order: the right factor turns first, so the local turn happens inside the parent's.
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    public Vector3 LossyScale => Parent is null ? localScale : localScale * Parent.LossyScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformPoint(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : worldPoint - Position;

    public Vector3 InverseTransformDirection(Vector3 worldDirection) =>
        Vector3.Transform(worldDirection, Quaternion.Inverse(Rotation));

    /// <summary>Turns the object so that its forward axis points at the target.</summary>
    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    public void LookAt(Vector3 target, Vector3 up)
    {
        var forward = target - Position;
        if (forward.LengthSquared() < 1e-12f) return;
        Rotation = Rotations.LookRotation(forward, up);
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"{Name} cannot become a child of its own descendant");
        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        var version = Version;
        Parent?.children.Remove(this);
        CountListeners(Parent, -listeners);
        if (Parent is null) SceneObject.Scene?.RemoveRoot(SceneObject);
        Parent = parent;
        CountListeners(parent, listeners);
        if (parent is null) SceneObject.Scene?.AddRoot(SceneObject);
        else
        {
            parent.children.Add(this);
            SceneObject.MoveToScene(parent.SceneObject.Scene);
        }
        // Under a parent of fewer changes the sum would fall back to a number already seen.
        ownVersion += Math.Max(0, version - Version);
        if (keepWorld)
        {
            localPosition = parent is null ? position : parent.InverseTransformPoint(position);
            localRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            localScale = new Vector3(
                parentScale.X == 0 ? scale.X : scale.X / parentScale.X,
                parentScale.Y == 0 ? scale.Y : scale.Y / parentScale.Y,
                parentScale.Z == 0 ? scale.Z : scale.Z / parentScale.Z);
        }
        Changed();
        SceneObject.RefreshActive();
        OnParentChanged();
    }

    public Transform GetChild(int index) => children[index];

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? SceneObject.Scene?.RootIndex(SceneObject) ?? 0;

    /// <summary>Moves this object among its siblings; interface drawing order follows it.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null) return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
        Parent.OnChildrenChanged();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Finds a descendant by a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        var node = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in node.children)
                if (child.Name == part) { next = child; break; }
            if (next is null) return null;
            node = next;
        }
        return node;
    }

    public bool IsChildOf(Transform other)
    {
        for (var p = this; p is not null; p = p.Parent)
            if (p == other) return true;
        return false;
    }

    /// <summary>Called after the parent changed; interface rectangles re-lay themselves.</summary>
    protected virtual void OnParentChanged() => Parent?.OnChildrenChanged();

    /// <summary>Called after a child was added, removed or reordered.</summary>
    protected internal virtual void OnChildrenChanged() { }

    /// <summary>Called when this transform or an ancestor moved, turned or scaled; interface rectangles redraw.</summary>
    protected virtual void OnPoseChanged() { }

    /// <summary>Marks this transform as one that hears every change to its pose or an ancestor's.</summary>
    protected void ListenToPose()
    {
        listeners++;
        CountListeners(Parent, 1);
    }

    protected void Changed()
    {
        ownVersion++;
        Dirty();
    }

    /// <summary>Marks the world matrices of this subtree stale, telling the transforms that listen.</summary>
    /// <remarks>
    /// A stale matrix has stale matrices all below it (a matrix is only brought up to date after its parent's),
    /// so a subtree already stale is walked only where someone listens.
    /// </remarks>
    private void Dirty()
    {
        OnPoseChanged();
        if (worldDirty && listeners == 0) return;
        worldDirty = true;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.worldDirty || child.listeners > 0) child.Dirty();
        }
    }

    private static void CountListeners(Transform? from, int count)
    {
        if (count == 0) return;
        for (var t = from; t is not null; t = t.Parent) t.listeners += count;
    }

    internal void DetachForDestroy()
    {
        Parent?.children.Remove(this);
        CountListeners(Parent, -listeners);
        Parent?.OnChildrenChanged();
        Parent = null;
    }
}
