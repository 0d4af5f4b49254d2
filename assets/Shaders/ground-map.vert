layout(location = 0) in vec2 corner;

uniform mat4 mapToWorld;

out vec4 place;   // on the map (xy), and on the ground (zw)

void main()
{
    vec3 point = (mapToWorld * vec4(corner, 0.0, 1.0)).xyz;
    vec3 sight = mapToWorld[2].xyz;
    place = vec4(corner * 0.5 + 0.5, (point - sight * (point.y / min(sight.y, -1.0))).xz);
    gl_Position = vec4(corner, 0.0, 1.0);
}
