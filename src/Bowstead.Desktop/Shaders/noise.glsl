float hashed(vec2 cell) {
    vec3 mixed = fract(cell.xyx * vec3(0.1031, 0.1030, 0.0973));
    mixed += dot(mixed, mixed.yzx + 33.33);
    return fract((mixed.x + mixed.y) * mixed.z);
}

// Rolls smoothly between 0 and 1, about once to a unit.
float rolling(vec2 point) {
    vec2 cell = floor(point);
    vec2 blend = smoothstep(0.0, 1.0, point - cell);
    float low = mix(hashed(cell), hashed(cell + vec2(1, 0)), blend.x);
    float high = mix(hashed(cell + vec2(0, 1)), hashed(cell + vec2(1, 1)), blend.x);
    return mix(low, high, blend.y);
}

// Rolling noise with finer noise laid askew over it, which hides its grid.
float ragged(vec2 point) {
    const mat2 ASKEW = mat2(0.8, -0.6, 0.6, 0.8);
    return 0.64 * rolling(ASKEW * point) + 0.36 * rolling(point * ASKEW * 2.3 + 17.0);
}
