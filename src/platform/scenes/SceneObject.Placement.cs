namespace Vantor.Platform;

// The world placement is worked out when it is read, and kept until the object or one above it moves.
public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private float _localRoll;
    private bool _rollKnown = true;
    private bool _moved = true;
    private Matrix4x4 _toWorld;
    private Matrix3x2 _toPlane;
    private Matrix3x2 _toParentPlane;
    private Quaternion _rotation;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (Place(value))
                Rect?.FollowPosition();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            _rollKnown = false;
            MarkMoved();
            Parent?.NoteShapeChange();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            MarkMoved();
            Parent?.NoteShapeChange();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Settled()._rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of its own scale and all its ancestors'.</summary>
    public Vector3 WorldScale
    {
        get => LocalScale * (Parent?.WorldScale ?? Vector3.One);
        set
        {
            var inherited = Parent?.WorldScale ?? Vector3.One;
            if (inherited.X * inherited.Y * inherited.Z != 0)
                LocalScale = value / inherited;
        }
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Right => Vector3.Right.RotatedBy(Rotation);
    public Vector3 Up => Vector3.Up.RotatedBy(Rotation);
    public Vector3 Forward => Vector3.Forward.RotatedBy(Rotation);

    /// <summary>From the object's space to the world's.</summary>
    public Matrix4x4 ToWorld => Settled()._toWorld;

    /// <summary>
    /// From the object's space to the x-y plane, ignoring turns about x and y. Sprites, canvases and 2D colliders use it,
    /// so that a figure which looks along x is not seen edge-on.
    /// </summary>
    public Matrix3x2 ToPlane => Settled()._toPlane;

    /// <summary>From the object's space to its parent's, as <see cref="ToPlane"/> takes it: the same wherever the parent stands.</summary>
    internal Matrix3x2 ToParentPlane => Settled()._toParentPlane;

    /// <summary>Its rectangle, if it is part of a user interface.</summary>
    public UiRect? Rect { get; private set; }

    /// <summary>The object's rectangle, which is made (100 by 100, centred) if it has none.</summary>
    public UiRect EnsureRect()
    {
        if (Rect is null)
        {
            Rect = new(this);
            Rect.FollowPosition();
            Rect.RefreshChildren();
            NoteShapeChange();
        }

        return Rect;
    }

    public Vector3 LocalToWorld(Vector3 point) => Vector3.Transform(point, ToWorld);

    public Vector3 WorldToLocal(Vector3 point) => Matrix4x4.Invert(ToWorld, out var inverse) ? Vector3.Transform(point, inverse) : default;

    /// <summary>Turns by Euler angles about its own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(degrees));

    public void LookAt(Vector3 target) => Rotation = Quaternion.LookingAlong(target - Position);

    /// <summary>Sets the local position without telling the rectangle; returns whether it changed.</summary>
    internal bool Place(Vector3 localPosition)
    {
        if (_localPosition == localPosition)
            return false;

        _localPosition = localPosition;
        MarkMoved();
        Parent?.NoteShapeChange();
        return true;
    }

    private void MarkMoved()
    {
        if (_moved)
            return;

        _moved = true;
        if (_moveListeners > 0)
        {
            foreach (var component in _components)
                component.OnMoved();
        }

        foreach (var child in _children)
            child.MarkMoved();
    }

    private SceneObject Settled()
    {
        if (!_moved)
            return this;

        _moved = false;
        _rotation = LocalRotation;
        _toWorld = Matrix4x4.CreateScale(LocalScale);
        if (!LocalRotation.IsIdentity)
            _toWorld *= Matrix4x4.CreateFromQuaternion(LocalRotation);
        _toWorld.Translation = _localPosition;
        _toPlane = Matrix3x2.CreateScale(LocalScale.XY);

        // The roll is worked out from the turn when the placement is next read, which a frame that is not drawn may never do.
        if (!_rollKnown)
            (_localRoll, _rollKnown) = (LocalRotation.Roll * Maths.DegreesToRadians, true);
        if (_localRoll != 0)
            _toPlane *= Matrix3x2.CreateRotation(_localRoll);
        _toPlane.Translation = _localPosition.XY;
        _toParentPlane = _toPlane;

        if (Parent?.Settled() is { } parent)
        {
            _rotation = parent._rotation * _rotation;
            _toWorld *= parent._toWorld;
            _toPlane *= parent._toPlane;
        }

        return this;
    }
}
