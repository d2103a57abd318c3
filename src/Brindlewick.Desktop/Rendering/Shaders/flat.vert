layout(location = 0) in vec3 position;
layout(location = 1) in vec4 uvAndPlace;
layout(location = 2) in vec4 color;

uniform mat4 toClip;

out vec2 uv;
out vec2 place;  // 0 to 1 across the sprite, wherever that lies in the atlas
out vec4 tint;
out vec3 world;

void main()
{
    uv = uvAndPlace.xy;
    place = uvAndPlace.zw;
    tint = color;
    world = position;
    gl_Position = toClip * vec4(position, 1.0);
}
