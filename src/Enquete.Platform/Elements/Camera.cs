namespace Enquete.Platform.Elements;

/// <summary>A perspective camera looking down its object's local −Z axis, y up.</summary>
public sealed class Camera : Element
{
    float fieldOfView = 50f, near = 0.05f, far = 100f;
    bool isMain = true;
    Color32 background = new(16, 18, 26, 255);

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get => fieldOfView; set => Set(ref fieldOfView, value); }
    public float Near { get => near; set => Set(ref near, value); }
    public float Far { get => far; set => Set(ref far, value); }
    public bool IsMain { get => isMain; set => Set(ref isMain, value); }
    public Color32 Background { get => background; set => Set(ref background, value); }

    public Vector3 Forward => Vector3.Transform(-Vector3.UnitZ, Owner.Rotation);

    /// <summary>The ray from the camera through a screen point (pixels, origin bottom left).</summary>
    public Physics.Ray ScreenPointToRay(Vector2 screenPoint, Vector2 screenSize)
    {
        float aspect = screenSize.X / screenSize.Y;
        float tan = MathF.Tan(FieldOfView * MathF.PI / 360f);
        float nx = screenPoint.X / screenSize.X * 2f - 1f;
        float ny = screenPoint.Y / screenSize.Y * 2f - 1f;
        var local = Vector3.Normalize(new Vector3(nx * tan * aspect, ny * tan, -1f));
        return new Physics.Ray(Owner.Position, Vector3.Normalize(Vector3.Transform(local, Owner.Rotation)));
    }

    /// <summary>Where a world point lands on the screen (pixels, origin bottom left); z is its depth in front.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world, Vector2 screenSize)
    {
        var local = Vector3.Transform(world - Owner.Position, Quaternion.Inverse(Owner.Rotation));
        float depth = -local.Z;
        float aspect = screenSize.X / screenSize.Y;
        float tan = MathF.Tan(FieldOfView * MathF.PI / 360f);
        float nx = local.X / (depth * tan * aspect);
        float ny = local.Y / (depth * tan);
        return new Vector3((nx + 1f) * 0.5f * screenSize.X, (ny + 1f) * 0.5f * screenSize.Y, depth);
    }

    /// <summary>Turns the camera to look at a world point.</summary>
    public void LookAt(Vector3 target)
    {
        var dir = Vector3.Normalize(target - Owner.Position);
        Owner.Rotation = LookRotation(dir, Vector3.UnitY);
    }

    /// <summary>A rotation whose −Z axis points along <paramref name="forward"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        if (MathF.Abs(Vector3.Dot(Vector3.Normalize(forward), up)) > 0.999f)
            up = Vector3.UnitZ;
        var view = Matrix4x4.CreateLookAt(Vector3.Zero, forward, up);
        Matrix4x4.Invert(view, out var world);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(world));
    }
}
