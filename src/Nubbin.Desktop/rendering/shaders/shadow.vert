layout(location = 0) in vec3 position;
layout(location = 4) in mat3x4 placement;

uniform mat4 worldToClip;

void main()
{
    gl_Position = worldToClip * vec4(vec4(position, 1.0) * placement, 1.0);
}
