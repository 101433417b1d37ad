using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Glimmerhold.Desktop;

/// <summary>
/// Gathers a frame's convex shapes, in window pixels, and sends them to the graphics device at its end, one call for each run of
/// shapes that share a texture. Until then nothing is drawn, so an image added to an atlas partway through the frame never makes the
/// driver finish drawing from that texture first.
/// </summary>
internal sealed class TriangleBatch(GraphicsDevice device) : IDisposable
{
    /// <summary>The most corners in one call, which the device's 16-bit indices can reach.</summary>
    private const int CallCapacity = 8192;

    private readonly SpriteEffect textured = new(device);
    private readonly BasicEffect plain = new(device) { VertexColorEnabled = true };
    private readonly RasterizerState scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly List<Call> calls = [];
    private readonly List<Texture2D> retired = [];
    private VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[CallCapacity];
    private short[] indices = new short[CallCapacity * 3];
    private int vertexCount;
    private int indexCount;
    private int firstVertex;
    private int firstIndex;
    private Texture2D? texture;
    private bool opaque;
    private Xna.Rectangle scissor;

    /// <summary>Premultiplies a colour. Light that adds is one that hides nothing, so it needs no blend state of its own.</summary>
    public static Xna.Color Ink(Color color, bool additive = false)
    {
        float alpha = Math.Clamp(color.A, 0, 1);
        return new Xna.Color(color.R * alpha, color.G * alpha, color.B * alpha, additive ? 0 : alpha);
    }

    public void Begin(PixelSize size)
    {
        device.Viewport = new Viewport(0, 0, size.Width, size.Height);
        scissor = device.Viewport.Bounds;
        device.RasterizerState = scissored;
        device.DepthStencilState = DepthStencilState.None;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        plain.Projection = Xna.Matrix.CreateOrthographicOffCenter(0, size.Width, size.Height, 0, 0, -1);
    }

    public void Scissor(Xna.Rectangle area)
    {
        if (area != scissor)
        {
            Cut();
            scissor = area;
        }
    }

    /// <summary>Chooses what the next shapes show. No texture and no blending are both much cheaper without a graphics card.</summary>
    public void Use(Texture2D? next, bool nextIsOpaque = false)
    {
        if (next != texture || nextIsOpaque != opaque)
        {
            Cut();
            (texture, opaque) = (next, nextIsOpaque);
        }
    }

    /// <summary>Starts a convex shape; exactly this many calls of <see cref="Corner"/> must follow, in order around it.</summary>
    public void Shape(int corners)
    {
        if (vertexCount - firstVertex + corners > CallCapacity)
        {
            Cut();
        }

        Reserve(corners);
        int first = vertexCount - firstVertex;
        for (int corner = 2; corner < corners; corner++)
        {
            indices[indexCount++] = (short)first;
            indices[indexCount++] = (short)(first + corner - 1);
            indices[indexCount++] = (short)(first + corner);
        }
    }

    public void Corner(Vector2 pixel, Vector2 uv, Xna.Color ink) =>
        vertices[vertexCount++] = new(new Xna.Vector3(pixel.X, pixel.Y, 0), ink, new Xna.Vector2(uv.X, uv.Y));

    public void Quad(Rect area, Rect uv, in Matrix3x2 toPixels, Xna.Color ink)
    {
        Shape(4);
        Corner(Vector2.Transform(area.Min, toPixels), uv.Min, ink);
        Corner(Vector2.Transform(new(area.Max.X, area.Min.Y), toPixels), new(uv.Max.X, uv.Min.Y), ink);
        Corner(Vector2.Transform(area.Max, toPixels), uv.Max, ink);
        Corner(Vector2.Transform(new(area.Min.X, area.Max.Y), toPixels), new(uv.Min.X, uv.Max.Y), ink);
    }

    /// <summary>Disposes a texture once the frame's shapes, some of which may still draw from it, have been sent.</summary>
    public void Retire(Texture2D old) => retired.Add(old);

    /// <summary>Sends the frame's shapes to the device.</summary>
    public void Flush()
    {
        Cut();
        foreach (var call in calls)
        {
            device.ScissorRectangle = call.Scissor;
            device.BlendState = call.Opaque ? BlendState.Opaque : BlendState.AlphaBlend;
            (call.Texture is null ? plain : (Effect)textured).CurrentTechnique.Passes[0].Apply();
            device.Textures[0] = call.Texture;
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, vertices, call.FirstVertex, call.Vertices, indices, call.FirstIndex, call.Indices / 3);
        }

        device.Textures[0] = null;
        calls.Clear();
        vertexCount = indexCount = firstVertex = firstIndex = 0;
        retired.ForEach(old => old.Dispose());
        retired.Clear();
    }

    public void Dispose()
    {
        textured.Dispose();
        plain.Dispose();
        scissored.Dispose();
    }

    /// <summary>Ends the run of shapes that share the current texture, blending and clip.</summary>
    private void Cut()
    {
        if (indexCount > firstIndex)
        {
            calls.Add(new Call(texture, opaque, scissor, firstVertex, vertexCount - firstVertex, firstIndex, indexCount - firstIndex));
        }

        (firstVertex, firstIndex) = (vertexCount, indexCount);
    }

    private void Reserve(int corners)
    {
        if (vertexCount + corners > vertices.Length)
        {
            Array.Resize(ref vertices, vertices.Length * 2);
        }

        if (indexCount + 3 * corners > indices.Length)
        {
            Array.Resize(ref indices, indices.Length * 2);
        }
    }

    private readonly record struct Call(
        Texture2D? Texture, bool Opaque, Xna.Rectangle Scissor, int FirstVertex, int Vertices, int FirstIndex, int Indices);
}
