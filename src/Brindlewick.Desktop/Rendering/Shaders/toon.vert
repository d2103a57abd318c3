layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 outlineAndFinish;

uniform mat4 toClip;
uniform mat4 normalToView;
uniform vec3 outlinePush;  // in clip space: across the screen, and back

out vec3 viewNormal;
out vec4 paint;  // colour and finish

#ifdef EFFECTS
uniform mat4 toWorld;
uniform mat4 recolor;  // what pure red, green and blue become
out vec3 world;
out vec2 surface;
out float outline;
#endif

void main()
{
    viewNormal = normalize(mat3(normalToView) * normal);
    paint = vec4(color.rgb, outlineAndFinish.y);
    gl_Position = toClip * vec4(position, 1.0);
    gl_Position.xyz += outlineAndFinish.x * outlinePush * vec3(viewNormal.xy, 1.0);

#ifdef EFFECTS
    world = (toWorld * vec4(position, 1.0)).xyz;
    surface = position.xy + position.z * vec2(0.37, 0.61);
    outline = step(0.001, outlineAndFinish.x);
    if (abs(color.r + color.g + color.b - 1.0) < 0.01 && max(color.r, max(color.g, color.b)) > 0.99)
        paint.rgb = mat3(recolor) * color.rgb;
#endif
}
