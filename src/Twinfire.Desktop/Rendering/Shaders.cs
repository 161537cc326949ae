/*
 * Supplies the GLSL that ScenePainter compiles in pairs: the lit stages for solid and translucent
 * meshes, the ground's vertex stage with the flat fragment stage for the ground. A pair links
 * through outputs and inputs of the same name and type, and attribute locations follow the order
 * of the fields in VertexArray. Matrices arrive as vec4 arrays. The rows of worldToClip become
 * columns here, so it stands left of the point, while a pose comes transposed without its constant
 * fourth row, so the point stands left of it.
 */
namespace Twinfire.Desktop.Rendering;

/// <summary>
/// The game's GLSL. Every colour that it writes is premultiplied. Without a graphics card each instruction for a pixel
/// counts, so what can be worked out for a vertex is.
/// </summary>
internal static class Shaders
{
    /// <summary>The three rows of a matrix that has no perspective.</summary>
    public const int VectorsInPose = 3;

    /// <summary>
    /// The mask is looked up by the position before the pose, so it stays fixed to the mesh: with a
    /// maskArea of (-10, -10, 20, 20), a vertex at x 0 and z 5 gets uv (0.5, 0.75). The extras are
    /// raw bytes, hence the division by 255: at 0 the colour is multiplied by the light's colour,
    /// at 255 it is left as it is. One pose is enough, as no joint is read.
    /// </summary>
    public const string GroundVertex = """
        #version 330
        layout(location = 0) in vec3 vertexPosition;
        layout(location = 2) in vec4 vertexRgba;
        layout(location = 3) in vec4 vertexExtras;
        uniform vec4 worldToClip[4];
        uniform vec4 paint[2];
        uniform vec4 poses[3];
        uniform vec4 light[2];
        uniform vec4 maskArea;
        out vec2 uv;
        out vec4 color;

        void main()
        {
            vec4 point = vec4(vec4(vertexPosition, 1.0) * mat3x4(poses[0], poses[1], poses[2]), 1.0);

            uv = (vertexPosition.xz - maskArea.xy) / maskArea.zw;
            color = vec4(vertexRgba.rgb * paint[0].rgb * mix(light[1].rgb, vec3(1.0), vertexExtras.y / 255.0), 1.0);
            gl_Position = mat4(worldToClip[0], worldToClip[1], worldToClip[2], worldToClip[3]) * point;
        }
        """;

    /// <summary>
    /// The corners are already in world space, so no pose is applied. The three locations match the
    /// fields that VertexArray.ForQuads lists.
    /// </summary>
    public const string FlatVertex = """
        #version 330
        layout(location = 0) in vec3 vertexPosition;
        layout(location = 1) in vec2 vertexUv;
        layout(location = 2) in vec4 vertexRgba;
        uniform vec4 worldToClip[4];
        out vec2 uv;
        out vec4 color;

        void main()
        {
            vec4 point = vec4(vertexPosition, 1.0);

            uv = vertexUv;
            color = vertexRgba;
            gl_Position = mat4(worldToClip[0], worldToClip[1], worldToClip[2], worldToClip[3]) * point;
        }
        """;

    /// <summary>
    /// Multiplying keeps the result premultiplied if both the picture and the colour are, since the
    /// product's colour then already holds the product of the alphas.
    /// </summary>
    public const string FlatFragment = """
        #version 330
        in vec2 uv;
        in vec4 color;
        uniform sampler2D picture;
        out vec4 result;

        void main()
        {
            result = texture(picture, uv) * color;
        }
        """;

    /// <summary>
    /// Built at run time because the size of poses depends on Mesh.MaxJoints; the doubled dollar
    /// signs leave GLSL's own braces alone. Each joint takes three vectors, so joint 2 reads poses
    /// 6 to 8. The normal's w of 0 keeps the pose's translation out of it. A flash replaces the
    /// colour by its alpha and raises finish.x alike, so that a full flash shows unshaded.
    /// </summary>
    public static readonly string LitVertex = $$"""
        #version 330
        layout(location = 0) in vec3 vertexPosition;
        layout(location = 1) in vec3 vertexNormal;
        layout(location = 2) in vec4 vertexRgba;
        layout(location = 3) in vec4 vertexExtras;
        uniform vec4 worldToClip[4];
        uniform vec4 paint[2];
        uniform vec4 poses[{{VectorsInPose * Mesh.MaxJoints}}];
        out vec3 normal;
        out vec4 color;
        out vec2 finish;

        void main()
        {
            int row = int(vertexExtras.x) * {{VectorsInPose}};
            mat3x4 pose = mat3x4(poses[row], poses[row + 1], poses[row + 2]);
            vec4 point = vec4(vec4(vertexPosition, 1.0) * pose, 1.0);
            vec4 tint = paint[0], flash = paint[1];

            normal = vec4(vertexNormal, 0.0) * pose;
            color = vec4(mix(vertexRgba.rgb * tint.rgb, flash.rgb, flash.a), vertexRgba.a * tint.a);
            finish = vec2(max(vertexExtras.y / 255.0, flash.a), vertexExtras.z / 255.0);
            gl_Position = mat4(worldToClip[0], worldToClip[1], worldToClip[2], worldToClip[3]) * point;
        }
        """;

    /// <summary>
    /// For solids and for what is see-through alike, so that both share one program: without a graphics card each
    /// program's shaders are compiled to machine code at its first draw. A solid's alpha is 1, and stays 1.
    /// </summary>
    public const string LitFragment = """
        #version 330
        in vec3 normal;
        in vec4 color;
        in vec2 finish;
        uniform vec4 light[6];
        out vec4 result;

        void main()
        {
            vec3 towardsLight = light[0].xyz, warm = light[1].rgb, shade = light[2].rgb;
            vec3 rimColor = light[3].rgb, towardsEye = light[4].xyz, halfway = light[5].xyz;
            vec3 facing = normalize(normal);

            float lit = dot(facing, towardsLight);
            float bands = 0.58 * smoothstep(-0.2, 0.3, lit) + 0.42 * smoothstep(0.42, 0.8, lit);
            float edge = 1.0 - clamp(dot(facing, towardsEye), 0.0, 1.0);
            float rim = edge * edge * edge;
            float highlight = smoothstep(0.965, 0.992, dot(facing, halfway)) * finish.y * 0.5;

            vec3 shaded = color.rgb * mix(shade, warm, bands) + rimColor * (rim * bands) + highlight;

            // Like glass, what is translucent is denser at its edges and in its highlight.
            float alpha = min(1.0, color.a * (1.0 + (edge * edge * 3.0 + highlight * 6.0) * (1.0 - finish.x)));
            result = vec4(mix(shaded, color.rgb, finish.x) * alpha, alpha);
        }
        """;
}
