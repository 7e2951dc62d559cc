layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec2 tintAndGlow;
layout(location = 4) in mat3x4 world;
layout(location = 7) in vec4 materialColor;
layout(location = 8) in vec4 tint;
layout(location = 9) in vec4 flash;

// x: 1 if lit, y: 1 if misted, z: 1 over the pattern's size
uniform vec3 surface;

out vec4 color;
out vec2 veil;
#ifdef PATTERN
out vec4 patternPlace;
#endif

// Lit by the vertex: the shapes are low-poly, and a software renderer pays dearly for each pixel.
vec3 light(vec3 facing, vec3 place)
{
    float sun = max(dot(facing, toLight.xyz), 0.0);
    float edge = 1.0 - abs(dot(facing, normalize(place - eye.xyz)));
    return mix(groundFill.rgb, skyFill.rgb, facing.y * 0.5 + 0.5) + keyLight.rgb * sun
        + rimLight.rgb * (edge * edge * (1.0 - facing.y * facing.y) * 2.0);
}

void main()
{
    vec3 place = vec4(position, 1.0) * world;
    vec3 scaleSquared = (world[0] * world[0] + world[1] * world[1] + world[2] * world[2]).xyz;
    vec3 facing = normalize(vec4(normal / max(scaleSquared, 1e-8), 0.0) * world);

    color = vertexColor * materialColor;
    color.rgb = mix(color.rgb * mix(vec3(1.0), tint.rgb, tintAndGlow.x), flash.rgb, flash.a);
    color.rgb *= mix(vec3(1.0), light(facing, place), surface.x * (1.0 - tintAndGlow.y));
    veil = vec2(fogAt(place), (haze.z - place.y) * haze.w * surface.y);
    gl_Position = project(place);
#ifdef PATTERN
    patternPlace = vec4(place * surface.z, tint.a);
#endif
}
