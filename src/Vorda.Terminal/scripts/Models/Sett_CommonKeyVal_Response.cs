namespace Vorda.Terminal.Models;

/// <summary>The network's common settings.</summary>
public sealed class Sett_CommonKeyVal_Response : ResponseBase
{
    public List<Sett_CommonKeyVal>? datalist { get; set; }

    public sealed class Sett_CommonKeyVal
    {
        public string? SettKey { get; set; }
        public string? SettValue { get; set; }
    }
}
