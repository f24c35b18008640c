namespace Vorda.Tests;

/// <summary>Everything that a soak does to the terminal.</summary>
public enum Fault
{
    Late,

    /// <summary>The service acted, and its reply never came.</summary>
    Lost,
    CutOff,
    ConnectionRefused,

    /// <summary>The service said no to a sound request.</summary>
    Refused,
    Status500,
    MemberMissing,
    WrongType,

    /// <summary>Comes of lateness: a reply arrives behind that of a later request.</summary>
    OutOfOrder,
    Stall,
    PrinterUnplugged,
    SlipTorn,
}
