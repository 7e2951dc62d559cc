in vec4 color;
in vec2 veil;
out vec4 pixel;

#ifdef PATTERN
in vec4 patternPlace;

// 1 where the value is above zero, with an edge one pixel soft.
float inside(float value)
{
    return clamp(value / max(fwidth(value), 1e-5) + 0.5, 0.0, 1.0);
}

// From 0 in the middle of a repeat to 0.5 at its border.
vec2 fromMiddle(vec2 place)
{
    return abs(fract(place) - 0.5);
}

vec2 scatter(vec2 cell)
{
    return fract(sin(vec2(dot(cell, vec2(12.9, 78.2)), dot(cell, vec2(39.3, 11.1)))) * 437.5);
}

float Checks(vec2 place)
{
    vec2 side = fromMiddle(place * 0.5 + 0.25) - 0.25;
    return abs(inside(side.x) - inside(side.y));
}

float Diamonds(vec2 place)
{
    vec2 away = fromMiddle(place);
    return inside(0.5 - away.x - away.y);
}

float Tiles(vec2 place)
{
    vec2 away = fromMiddle(place + vec2(floor(place.y) * 0.5, 0.0));
    return inside(max(away.x, away.y) - 0.465);
}

float Dots(vec2 place)
{
    return inside(0.26 - length(fromMiddle(vec2(place.x + place.y, place.x - place.y))));
}

float Waves(vec2 place)
{
    vec2 swell = place + vec2(eye.w * 0.06, sin(place.x * 9.0 + eye.w * 1.5) * 0.035);
    vec2 away = fromMiddle(vec2(swell.x * 0.7 + floor(swell.y) * 0.37, swell.y));
    return inside(0.05 - away.y - away.x * away.x * 0.7);
}

float Windows(vec2 place)
{
    vec2 away = fromMiddle(place);
    return inside(0.26 - away.x) * inside(0.3 - away.y);
}

float Cracks(vec2 place)
{
    float nearest = 8.0, next = 8.0;
    for (int i = 0; i < 9; i++)
    {
        vec2 cell = floor(place) + vec2(i % 3 - 1, i / 3 - 1);
        float away = distance(place, cell + scatter(cell));
        next = min(next, max(nearest, away));
        nearest = min(nearest, away);
    }
    return inside(patternPlace.w * 0.2 - nearest * 0.08 - (next - nearest));
}

float shade()
{
    vec3 facing = abs(cross(dFdx(patternPlace.xyz), dFdy(patternPlace.xyz)));
    bool level = facing.y * 2.0 > facing.x + facing.z;
    vec2 place = level ? patternPlace.xz : facing.x > facing.z ? patternPlace.zy : patternPlace.xy;
#ifdef UPRIGHT_ONLY
    return level ? 0.0 : PATTERN(place) * patternPlace.w;
#else
    return PATTERN(place) * patternPlace.w;
#endif
}
#endif

void main()
{
    vec3 lit = color.rgb;
#ifdef PATTERN
    float amount = shade();
    lit = mix(lit, amount > 0.0 ? lit * vec3(0.0, 0.1, 0.35) : vec3(1.0), abs(amount));
#endif
    vec2 clear = 1.0 - clamp(veil, 0.0, 1.0);
    float clarity = clear.x * clear.y * clear.y;
#ifdef ADDITIVE
    pixel = vec4(lit * (color.a * clarity), 0.0);
#else
    pixel = vec4(mix(skyAt(gl_FragCoord.y), lit, clarity), 1.0) * color.a;
#endif
}
