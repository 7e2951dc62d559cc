// Shared by every shader. The block mirrors SceneUniforms.cs.
layout(std140) uniform Scene
{
    mat4 worldToClip;
    vec4 eye;        // w: the time in seconds
    vec4 forward;    // w: 1 over the picture's height in pixels
    vec4 toLight;
    vec4 keyLight;
    vec4 skyFill;
    vec4 groundFill;
    vec4 rimLight;
    vec4 skyTop;
    vec4 skyBottom;
    vec4 haze;       // fog start, 1 over fog length, mist top, 1 over mist depth
};

// The engine's depth runs from 0 to 1, GL's from -1.
vec4 project(vec3 position)
{
    vec4 clip = worldToClip * vec4(position, 1.0);
    clip.z = 2.0 * clip.z - clip.w;
    return clip;
}

float fogAt(vec3 position)
{
    return (dot(position - eye.xyz, forward.xyz) - haze.x) * haze.y;
}

// Fog and mist fade into exactly the sky behind them, so the world has no visible edge.
vec3 skyAt(float pixelRow)
{
    float height = pixelRow * forward.w;
    return mix(skyBottom.rgb, skyTop.rgb, height * height * height);
}
