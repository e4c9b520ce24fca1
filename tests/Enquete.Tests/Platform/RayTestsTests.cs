using static Enquete.Platform.Physics.RayTests;

namespace Enquete.Tests.Platform;

// each table gives a ray and the expected distance, NaN for a miss
public class RayTestsTests
{
    static void Expect(float expected, bool hit, float distance)
    {
        Assert.Equal(!float.IsNaN(expected), hit);
        if (hit) Assert.Equal(expected, distance, 4);
    }

    static Vector3 V(float x, float y, float z) => new(x, y, z);

    // a ball of radius 1, 5 m down -z
    [Theory]
    [InlineData(0f, 0f, 4f)]
    [InlineData(0.6f, 0f, 4.2f)]
    [InlineData(1.01f, 0f, float.NaN)]
    [InlineData(0f, -10f, float.NaN)] // behind the origin
    [InlineData(0.5f, -5f, 0f)] // inside
    public void Sphere(float x, float z, float expected)
    {
        bool hit = RaySphere(V(x, 0, z), -Vector3.UnitZ, V(0, 0, -5), 1, out float distance);
        Expect(expected, hit, distance);
    }

    // A unit box stretched 4× along its x, turned 90° about y so that x lies along -z, and moved
    // 10 m down -z; its centre sits a quarter along its own x. In the world it spans x, y ∈ [-0.5, 0.5]
    // and z ∈ [-13, -9]. Unturned, it would span x ∈ [-1, 3] at z ∈ [-10.5, -9.5].
    static readonly Matrix4x4 Stretched = Matrix4x4.CreateScale(4, 1, 1) * Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 0, -10);

    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0f, -1f, 9f)]
    [InlineData(0.45f, 0f, 0f, 0f, 0f, -1f, 9f)]
    [InlineData(1.5f, 0f, 0f, 0f, 0f, -1f, float.NaN)]
    [InlineData(-5f, 0f, -12.5f, 1f, 0f, 0f, 4.5f)]
    [InlineData(0f, 0f, -20f, 0f, 0f, -1f, float.NaN)] // behind the origin
    [InlineData(0.2f, 0f, -12.5f, 1f, 0f, 0f, 0f)] // inside
    public void Turned_and_stretched_box(float ox, float oy, float oz, float dx, float dy, float dz, float expected)
    {
        bool hit = RayOrientedBox(V(ox, oy, oz), V(dx, dy, dz), Stretched, V(0.25f, 0, 0), Vector3.One, out float distance);
        Expect(expected, hit, distance);
    }

    // a capsule of radius 1 from x = -2 to x = 2, 5 m down -z
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0f, -1f, 4f)] // through the side
    [InlineData(1.9f, 0f, 0f, 0f, 0f, -1f, 4f)]
    [InlineData(2.6f, 0f, 0f, 0f, 0f, -1f, 4.2f)] // through a cap
    [InlineData(3.05f, 0f, 0f, 0f, 0f, -1f, float.NaN)] // just past the cap
    [InlineData(10f, 0f, -5f, -1f, 0f, 0f, 7f)] // along the axis, into the end
    [InlineData(0f, 1.2f, -5f, 1f, 0f, 0f, float.NaN)] // alongside, just clear
    [InlineData(0f, 0f, -10f, 0f, 0f, -1f, float.NaN)] // behind the origin
    [InlineData(0f, 0.5f, -5f, 0f, 1f, 0f, 0f)] // inside
    public void Capsule(float ox, float oy, float oz, float dx, float dy, float dz, float expected)
    {
        bool hit = RayCapsule(V(ox, oy, oz), V(dx, dy, dz), V(-2, 0, -5), V(2, 0, -5), 1, out float distance);
        Expect(expected, hit, distance);
    }
}
