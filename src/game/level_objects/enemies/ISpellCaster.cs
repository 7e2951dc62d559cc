namespace Game.Scripts.Behaviours;

/// <summary>An enemy that attacks from afar, again and again.</summary>
public interface ISpellCaster
{
    bool IsCasting { get; set; }

    void StartSpellCasting();

    void StopSpellCasting();

    void CastSpell();

    IEnumerator<Wait> SpellCastingRoutine();
}
