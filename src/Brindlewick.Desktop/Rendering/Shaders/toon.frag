in vec3 viewNormal;
in vec4 paint;

uniform vec4 tint;      // colour, and how much of it shows
uniform vec4 flash;     // colour and strength
uniform float covering; // 0 adds light, 1 covers

out vec4 result;

#ifdef EFFECTS
in vec3 world;
in vec2 surface;
in float outline;
#endif

const vec3 Light = vec3(-0.42, 0.58, -0.70);
const vec3 GlossSpot = vec3(-0.40, 0.62, -0.675);
const vec3 Rim = vec3(0.10, 0.24, 0.28);

// How many times faster than its piece a crumbling outline goes: it is gone by the time that the piece's first holes open.
const float OutlineCrumbles = 10.0;

void main()
{
    vec3 normal = normalize(viewNormal);
    vec3 base = paint.rgb * tint.rgb;
    float light = dot(normal, Light);

    // A plain darkening would turn bone and stone to mud, so the shade is saturated and shifted towards violet.
    vec3 shade = base * (0.65 + 0.35 * base) * vec3(0.80, 0.74, 0.86) + vec3(0.02, 0.01, 0.05);
    vec3 color = mix(shade, base * (0.92 + 0.13 * light), smoothstep(0.40, 0.47, light));
    color += Rim * smoothstep(0.72, 0.80, dot(normal.xy, vec2(0.94, 0.1)));
    color = mix(color, vec3(1.0, 1.0, 0.95), max(paint.a, 0.0) * 0.7 * smoothstep(0.962, 0.975, dot(normal, GlossSpot)));
    color = mix(color, base, max(-paint.a, 0.0));

    // Eyes and ink are unlit and stay out of a flash, so a struck creature keeps its face.
    result = vec4(mix(color, flash.rgb, flash.a * step(-0.5, paint.a)), 1.0);

#ifdef EFFECTS
    // The outline is the inside of a shell around the piece: it crumbles away before the piece opens, or its ink would show
    // through every hole that the crumbling makes.
    if (outline > 0.5 && effects.x > 0.0 && 0.1 + 0.89 * smoothNoise(surface * 9.0) < effects.x * OutlineCrumbles)
        discard;

    result = applyEffects(result, world, surface);
#endif
    result *= tint.a * vec4(1.0, 1.0, 1.0, covering);
}
