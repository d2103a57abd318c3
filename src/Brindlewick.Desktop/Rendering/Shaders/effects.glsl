// What models and sprites share of a material's effects. Only compiled in where a renderer has any.
uniform vec4 effects;     // dissolve, conceal, char, shine
uniform vec3 glow;
uniform vec4 clipSphere;  // centre and radius
uniform vec4 portal;      // colour of the cut, and its z

float hash(vec2 cell)
{
    return fract(sin(dot(cell, vec2(12.9898, 78.233))) * 43758.5453);
}

float smoothNoise(vec2 point)
{
    vec2 cell = floor(point);
    vec2 share = smoothstep(0.0, 1.0, fract(point));
    return mix(mix(hash(cell), hash(cell + vec2(1, 0)), share.x), mix(hash(cell + vec2(0, 1)), hash(cell + vec2(1, 1)), share.x), share.y);
}

// "surface" is a place on the thing itself, about one unit across, so that the patterns move with it.
vec4 applyEffects(vec4 color, vec3 world, vec2 surface)
{
    float left = effects.x > 0.0 ? 0.1 + 0.89 * smoothNoise(surface * 9.0) - effects.x : 1.0;
    float inSphere = clipSphere.w - distance(world, clipSphere.xyz);
    float beforePortal = portal.w - world.z;
    if (min(left, min(inSphere, beforePortal)) < 0.0)
        discard;

    float band = effects.w > 0.0 ? 1.0 - smoothstep(0.1, 0.22, abs((surface.x + surface.y) * 0.5 - mix(-1.0, 1.6, effects.w))) : 0.0;
    color.rgb *= 1.0 - 0.85 * effects.z;
    color.rgb = mix(color.rgb, glow * color.a, max(0.8 * band, step(min(left, inSphere), 0.08)));
    color.rgb = mix(color.rgb, portal.rgb * color.a, 1.0 - smoothstep(0.0, 0.5, beforePortal));
    return color;
}
