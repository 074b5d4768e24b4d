namespace Zintra.Games.BallSports;

/// <summary>What one scoring contact is worth, by the kind the ball's trigger handler reports.</summary>
internal static class FennickScoring
{
    public const int Goal = 1, Board90 = 2, Board70 = 3, Board40 = 4, BonusBlue = 5, BonusRed = 6, BonusGreen = 7;

    public readonly record struct Booking(int Points, bool AddsLife, bool Greets, bool Known);

    /// <summary>
    /// The booking for a kind. The bonus target pays its points only while it shows its points
    /// label; showing the life icon instead, it gives a life and no points.
    /// </summary>
    public static Booking For(int kind, bool bonusLabelShown) => kind switch
    {
        Goal => new Booking(15, false, false, true),
        Board90 => new Booking(90, false, true, true),
        Board70 => new Booking(70, false, true, true),
        Board40 => new Booking(40, false, true, true),
        BonusBlue or BonusRed or BonusGreen when !bonusLabelShown => new Booking(0, true, true, true),
        BonusBlue => new Booking(50, false, true, true),
        BonusRed => new Booking(80, false, true, true),
        BonusGreen => new Booking(25, false, true, true),
        _ => new Booking(0, false, true, false),
    };
}
