using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Glimmerhold.Desktop;

/// <summary>Gathers convex shapes, in window pixels, and sends all that share a texture to the graphics device in one call.</summary>
internal sealed class TriangleBatch(GraphicsDevice device) : IDisposable
{
    private const int Capacity = 8192;

    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[Capacity];
    private readonly short[] indices = new short[Capacity * 3];
    private readonly SpriteEffect textured = new(device);
    private readonly BasicEffect plain = new(device) { VertexColorEnabled = true };
    private readonly RasterizerState scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private int vertexCount;
    private int indexCount;
    private Texture2D? texture;
    private bool opaque;

    /// <summary>Premultiplies a colour. Light that adds is one that hides nothing, so it needs no blend state of its own.</summary>
    public static Xna.Color Ink(Color color, bool additive = false)
    {
        float alpha = Math.Clamp(color.A, 0, 1);
        return new Xna.Color(color.R * alpha, color.G * alpha, color.B * alpha, additive ? 0 : alpha);
    }

    public void Begin(PixelSize size)
    {
        device.Viewport = new Viewport(0, 0, size.Width, size.Height);
        device.ScissorRectangle = device.Viewport.Bounds;
        device.RasterizerState = scissored;
        device.DepthStencilState = DepthStencilState.None;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        plain.Projection = Xna.Matrix.CreateOrthographicOffCenter(0, size.Width, size.Height, 0, 0, -1);
    }

    public void Scissor(Xna.Rectangle area)
    {
        if (area != device.ScissorRectangle)
        {
            Flush();
            device.ScissorRectangle = area;
        }
    }

    /// <summary>Chooses what the next shapes show. No texture and no blending are both much cheaper without a graphics card.</summary>
    public void Use(Texture2D? next, bool nextIsOpaque = false)
    {
        if (next != texture || nextIsOpaque != opaque)
        {
            Flush();
            (texture, opaque) = (next, nextIsOpaque);
        }
    }

    /// <summary>Starts a convex shape; exactly this many calls of <see cref="Corner"/> must follow, in order around it.</summary>
    public void Shape(int corners)
    {
        if (vertexCount + corners > Capacity)
        {
            Flush();
        }

        for (int corner = 2; corner < corners; corner++)
        {
            indices[indexCount++] = (short)vertexCount;
            indices[indexCount++] = (short)(vertexCount + corner - 1);
            indices[indexCount++] = (short)(vertexCount + corner);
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

    public void Flush()
    {
        if (indexCount > 0)
        {
            device.BlendState = opaque ? BlendState.Opaque : BlendState.AlphaBlend;
            (texture is null ? plain : (Effect)textured).CurrentTechnique.Passes[0].Apply();
            device.Textures[0] = texture;
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, vertexCount, indices, 0, indexCount / 3);
        }

        vertexCount = indexCount = 0;
    }

    public void Dispose()
    {
        textured.Dispose();
        plain.Dispose();
        scissored.Dispose();
    }
}
