layout(location = 0) in vec3 position;

uniform mat4 sunToClip;

void main()
{
    gl_Position = sunToClip * vec4(position, 1.0);
}
