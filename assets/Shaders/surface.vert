// Every surface of the world. SurfaceShaders defines which kind it is compiled for.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;

layout(location = 4) in vec3 axisX;
layout(location = 5) in vec3 axisY;
layout(location = 6) in vec3 axisZ;
layout(location = 7) in vec3 origin;
layout(location = 8) in vec4 tint;
layout(location = 9) in vec4 offsetFlashCutoff;

uniform mat4 worldToClip;
uniform vec4 groundMapArea;
uniform vec3 towardsSun;
uniform vec2 landCentre;
uniform float seconds;
uniform float sway;
uniform float depthBias;
uniform vec4 tilingScroll;

out vec4 paint;
out vec4 place;   // from the centre of the healed land (xy), and on the ground map (zw)
out vec3 state;   // how squarely it faces the sun, its height, its flash
#ifdef TEXTURED
out vec3 uvCutoff;
#endif

void main()
{
    mat3 axes = mat3(axisX, axisY, axisZ);
    vec3 world = origin + axes * position;
    if (sway > 0.0)
        world.xz += vec2(1.0, 0.4) * (sway * max(world.y, 0.0) * sin(seconds * 1.7 + world.x * 0.23 + world.z * 0.17));

    gl_Position = worldToClip * vec4(world, 1.0);
    gl_Position.z -= depthBias;

    vec3 scaleSquared = max(vec3(dot(axisX, axisX), dot(axisY, axisY), dot(axisZ, axisZ)), 1e-8);
    vec3 facing = normalize(axes * (normal / scaleSquared));
    paint = color * tint;
#ifdef TOON
    // A little light from the sky keeps apart the faces that share a tone.
    paint.rgb *= 0.92 + 0.06 * facing.y + 0.08 * dot(facing, towardsSun);
#endif
    place = vec4(world.xz - landCentre, gl_Position.xy * groundMapArea.xy + groundMapArea.zw);
    state = vec3(dot(facing, towardsSun), world.y, offsetFlashCutoff.z);
#ifdef TEXTURED
    uvCutoff = vec3(uv * tilingScroll.xy - tilingScroll.zw + offsetFlashCutoff.xy, offsetFlashCutoff.w);
#endif
}
