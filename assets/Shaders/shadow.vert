layout(location = 0) in vec2 corner;

uniform mat4 worldToMap;

void main()
{
    gl_Position = vec4((worldToMap * vec4(corner.x, 0.0, corner.y, 1.0)).xy, 0.0, 1.0);
}
