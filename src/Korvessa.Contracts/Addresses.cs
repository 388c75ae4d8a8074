namespace Korvessa.Contracts;

/// <summary>The game's own web addresses. The hosts are reserved names: what is under them is answered on the device.</summary>
public static class Addresses
{
    public const string Pictures = "https://pictures.korvessa.example";
    public const string Site = "https://www.korvessa.example";
}
