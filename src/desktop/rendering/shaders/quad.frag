// Red is how much of a texel the fill covers, green how much the outline does.
uniform sampler2D atlas;

in vec2 coordinates;
in vec4 fill;
in vec4 outline;
out vec4 pixel;

void main()
{
    vec2 cover = texture(atlas, coordinates).rg;
    pixel = fill * cover.r + outline * cover.g;
}
