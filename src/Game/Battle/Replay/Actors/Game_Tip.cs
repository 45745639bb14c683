/// <summary>The word that flashes above a fighter.</summary>
public sealed class Game_Tip : Component
{
    /// <summary>The event at the end of the tip's animation.</summary>
    public void SetActive() => Node.Hide();
}
