#version 330

in vec2 fragTexCoord;
in vec3 fragNormal;
in vec4 fragColor;

uniform sampler2D texture0;
uniform sampler2D texture1;
uniform vec4 _ColorTint;
uniform vec4 _ColorSwapR;
uniform vec4 _ColorSwapG;
uniform vec4 _MainTex_ST;
uniform vec4 _OverlayTex_ST;
uniform vec4 _RemapZone;
uniform vec3 lightDirection;
uniform vec4 lightColour;
uniform vec4 ambientColour;

out vec4 finalColor;

void main()
{
    vec2 uv = fragTexCoord * _MainTex_ST.xy + _MainTex_ST.zw;
    vec4 t = texture(texture0, vec2(uv.x, 1.0 - uv.y));

    // The texture's alpha says how much of the tint's colour a texel takes. The rest is only dimmed, and only as far
    // as the tint is grey: a side's colour trims whites without dyeing them, a grey tint dims the whole kit.
    float brightness = max(_ColorTint.r, max(_ColorTint.g, _ColorTint.b));
    float saturation = brightness > 0.0 ? (brightness - min(_ColorTint.r, min(_ColorTint.g, _ColorTint.b))) / brightness : 0.0;
    float dim = mix(1.0, brightness, 1.0 - saturation);
    vec3 colour = t.rgb * mix(vec3(dim), _ColorTint.rgb, t.a);

    // Strong red in the kit texture marks the first team colour, strong green the second; the weaker casts of
    // skin, hair and cloth keep their own colour.
    float shade = max(t.r, max(t.g, t.b)) * dim;
    float red = smoothstep(0.35, 0.65, t.r - max(t.g, t.b));
    float green = smoothstep(0.35, 0.65, t.g - max(t.r, t.b));
    colour = mix(colour, _ColorSwapR.rgb * shade, red);
    colour = mix(colour, _ColorSwapG.rgb * shade, green);

    // Inside the remap zone one panel of the overlay is laid over the kit.
    bool inZone = _RemapZone.z > _RemapZone.x && fragTexCoord.x >= _RemapZone.x && fragTexCoord.x <= _RemapZone.z
        && fragTexCoord.y >= _RemapZone.y && fragTexCoord.y <= _RemapZone.w;
    if (inZone)
    {
        vec2 o = fragTexCoord * _OverlayTex_ST.xy + _OverlayTex_ST.zw;
        vec4 overlay = texture(texture1, vec2(o.x, 1.0 - o.y));
        colour = mix(colour, overlay.rgb, overlay.a);
    }

    float diffuse = max(dot(normalize(fragNormal), -lightDirection), 0.0);
    finalColor = vec4(colour * fragColor.rgb * (ambientColour.rgb + lightColour.rgb * diffuse), _ColorTint.a);
}
