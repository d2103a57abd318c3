in vec2 uv;
in vec2 place;
in vec4 tint;
in vec3 world;

uniform sampler2D picture;

out vec4 result;

#if defined(EFFECTS)
uniform vec4 flash;

void main()
{
    vec4 color = applyEffects(texture(picture, uv), world, place);
    color.rgb = mix(color.rgb, flash.rgb * color.a, flash.a);
    float shown = (1.0 - effects.y) * 1.6;
    result = color * tint * (1.0 - smoothstep(shown - 0.15, shown, length(place - 0.5) * 2.0));
}

#elif defined(FLOOR)
uniform sampler2D shadows;
uniform vec4 room;          // near left corner in x and z, width, length
uniform vec4 groundPlace;   // scale and offset of the ground picture over the room; 0 to show the sprite

void main()
{
    vec2 inRoom = (world.xz - room.xy) / room.zw;
    vec2 onGround = inRoom * groundPlace.xy + groundPlace.zw;
    vec4 shadow = texture(shadows, vec2(inRoom.x, 1.0 - inRoom.y));
    result = texture(picture, groundPlace.x == 0.0 ? uv : vec2(onGround.x, 1.0 - onGround.y)) * tint;
    result.rgb *= mix(vec3(1.0), vec3(0.62, 0.69, 0.78), shadow.r);
}

#elif defined(DARKNESS)
void main()
{
    vec4 mask = texture(picture, uv);
    float mark = max(mask.r - mask.g, 0.0);
    result = mix(tint * (1.0 - mask.g), vec4(1.0, 0.13, 0.25, 1.0), mark);
}

#elif defined(BLUR)
uniform vec2 reach;
uniform vec4 fade;

void main()
{
    vec4 sum = texture(picture, uv + reach) + texture(picture, uv - reach)
        + texture(picture, uv + vec2(reach.x, -reach.y)) + texture(picture, uv - vec2(reach.x, -reach.y));
    result = mix(sum / 4.0, vec4(fade.rgb, 1.0), fade.a);
}

#else
void main()
{
    result = texture(picture, uv) * tint;
}
#endif
