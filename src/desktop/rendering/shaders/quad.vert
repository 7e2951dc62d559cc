layout(location = 0) in vec3 position;
layout(location = 1) in vec2 atlasPlace;
layout(location = 2) in vec4 fillColor;
layout(location = 3) in vec4 outlineColor;

out vec2 coordinates;
out vec4 fill;
out vec4 outline;

void main()
{
    float clarity = 1.0 - clamp(fogAt(position), 0.0, 1.0);
    coordinates = atlasPlace;
    fill = fillColor * clarity;
    outline = outlineColor * clarity;
    gl_Position = project(position);
}
