/*
 * Gives sounds the integer by which callers ask for them, as GameCtrl does when it passes Win to
 * SFX.PlaySound.
 */
namespace ZAV;

/// <summary>The ids of the sound table.</summary>
public static class SoundEvent
{
    public const int None = 0;
    public const int ButtonClicked = 1;
    public const int ButtonDisable = 2;
    public const int Win = 3;
    public const int Lose = 4;
    public const int CurrencyCounting = 5;
    public const int StarCouting = 6;
    public const int NewRank = 7;
    public const int NewUnlocked = 8;
    public const int OpenChest = 9;

    /// <summary>
    /// The numbers are written out and have gaps (10 to 13, 18 to 20), so adding a sound shifts no
    /// existing id.
    /// </summary>
    public const int Punch1 = 14;
    public const int Punch2 = 15;
    public const int Punch3 = 16;
    public const int Boomb = 17;

    public const int Monster1 = 21;
    public const int Monster2 = 22;
    public const int Monster3 = 23;
    public const int Monster4 = 24;
    public const int Monster5 = 25;
    public const int Monster6 = 26;
    public const int Monster7 = 27;
    public const int Monster8 = 28;
}
