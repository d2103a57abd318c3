namespace Brindlewick.LocalData;

/// <summary>This device's settings: sound, language and the versions of what it has cached.</summary>
public sealed class Local_GameSettings : Local_ABase
{
    public string locale_ver = "000.0";
    public string locale_json = "";

    /// <summary>The build at which the cached preload assets were last cleared.</summary>
    public int gamebundle_ver;

    public bool sounds_fx_enabled = true;
    public float sounds_fx_volume = 1;
    public bool sounds_ambient_enabled = true;
    public float sounds_ambient_volume = 1;

    /// <summary>The chosen <see cref="LocaleManager.Lang"/>.</summary>
    public int current_Language;

    /// <summary>The first language has been taken from the system; from then on the player's choice holds.</summary>
    public bool sysLangueUse;

    public Dictionary<DataConfigTypes, int> dataVersions = [];
}
