namespace Tallowen;

/// <summary>The team's devices, on which the first network serves test ads in place of paid ones.</summary>
/// <remarks>Kept exactly as each device reports its id, case and length included: the network compares them verbatim.</remarks>
public static class TallowenTestDevices
{
    public static readonly IReadOnlyList<string> AdmobTestDevices =
    [
        "ACB4DA55F0A9A6B65AE5BE75A3AF2D7E",
        "13B47DF70C4F984D0DD7BE3B0974CBB0",
        "3A377FB11818608A9067B624E99BE3D1",
        "DE6177C89137A81EE036AC3B571FF13C",
        "2917b7e4b14ba67405f062e6b07d3d1b",
        "73D75BC8036B8362D368226CF58B77D1",
        "7A2A9609F20693569C7EC81EBD38C366",
        "DDA6243AD445C491C5ED5D14416D1DF1",
        "1FD1F5DA2DFB439D5ADA7C3028611DA5",
        "2ba4c21c40f52e7745c9602b1414d63f",
        "06D8DC3BC0F045CCE766092197B354EA",
        "E0E01C96BD7CFA22D1536CA632A97EAA",
        "C772B5BB07BE8C8AD13229A49DADDA40",
        "81FB514811A6C1A7A1569EC651E3A203",
        "c89d23979c530e1df6604878479116ad",
        "8854CBA13EB2EF66FE98E918263093CE",
        "FC314A1B7E994A64C5FEFFD0ECBD5C64",
        "6F420E95D39D6B55BE833FCDE0FC826F",
        "BD28B185D81E8443A270B15130EA1F1",
    ];
}
