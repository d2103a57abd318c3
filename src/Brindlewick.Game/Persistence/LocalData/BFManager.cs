namespace Brindlewick.LocalData;

/// <summary>Holds the key of the local cipher between <see cref="Init"/> and <see cref="ReInit"/>.</summary>
public sealed class BFManager : ASingleton<BFManager>
{
    byte[] _pSize = [];

    public byte[] pSize => _pSize;

    public void Init() => _pSize = Convert.FromHexString(GameSettings.Current.CipherKey);

    /// <summary>Overwrites the key once a cipher has taken its copy. A leading zero marks it as spent.</summary>
    public void ReInit()
    {
        if (_pSize.Length == 0 || _pSize[0] == 0)
            return;

        for (var i = 0; i < _pSize.Length; i++)
            _pSize[i] = (byte)(i * i);
    }
}
