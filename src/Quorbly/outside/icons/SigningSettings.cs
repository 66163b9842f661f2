namespace Quorbly.Outside;

/// <summary>How a sticker pack is signed. A profile that is left empty reads as the usual one.</summary>
public sealed class SigningSettings
{
    public bool automaticSigning { get; set; }
    public string provisioningProfile { get => OrUsual(field); set; } = "";
    public string provisioningProfileSpecifier { get => OrUsual(field); set; } = "";

    static string OrUsual(string profile)
    {
        if (!string.IsNullOrEmpty(profile)) return profile;
        Log.Warning("Sticker Pack Provisional profile is missing");
        return $"match AppStore com.larktwheel.{App.Game.Identifier}.stickers";
    }
}
