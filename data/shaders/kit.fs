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

    // Red in the kit texture marks the first team colour, green the second; grey takes the tint.
    float shade = max(t.r, max(t.g, t.b));
    float red = clamp((t.r - max(t.g, t.b)) * 2.0, 0.0, 1.0);
    float green = clamp((t.g - max(t.r, t.b)) * 2.0, 0.0, 1.0);
    vec3 colour = t.rgb * _ColorTint.rgb;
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
    finalColor = vec4(colour * fragColor.rgb * (ambientColour.rgb + lightColour.rgb * diffuse), t.a * _ColorTint.a);
}
