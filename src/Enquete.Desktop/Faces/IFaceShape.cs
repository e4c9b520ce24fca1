namespace Enquete.Desktop.Faces;

/// <summary>A shape as a signed distance in pixels from its edge (negative inside), for edges smoothed over one pixel.</summary>
public interface IFaceShape
{
    float Distance(float x, float y);
}
