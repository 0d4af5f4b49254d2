// Red is shadow, green is the shade of clouds, blue is the noise that mottles the ground.

in vec4 place;

uniform sampler2D shadows;
uniform sampler2D noise;
uniform vec2 blur;
uniform float seconds;

out vec4 pixel;

void main()
{
    float shadow = texture(shadows, place.xy + blur).r + texture(shadows, place.xy - blur).r
        + texture(shadows, place.xy + vec2(blur.x, -blur.y)).r + texture(shadows, place.xy - vec2(blur.x, -blur.y)).r;
    float cloud = texture(noise, place.zw * 0.009 - seconds * vec2(0.009, 0.003)).g;
    pixel = vec4(shadow * 0.3, smoothstep(0.44, 0.62, cloud), texture(noise, place.zw * 0.027).r, 1.0);
}
