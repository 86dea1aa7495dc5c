namespace Ringway.Game;

/// <summary>What the identity check found out about the player.</summary>
public enum AccountType
{
    Vistor = 0,
    Juvenile = 1,
    Adult = 2,
}
