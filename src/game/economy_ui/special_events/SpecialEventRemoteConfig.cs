namespace Yearmarch.Game.EconomyUi.SpecialEvents;

/// <summary>The remote record of a dated event. Its dates are local, as "dd/MM/yyyy HH:mm:ss".</summary>
public sealed class SpecialEventRemoteConfig
{
    public bool is_enabled;
    public string active_event_type = "";
    public int duration_days;
    public string start_date = "";

    /// <summary>When set, it ends the event in place of <see cref="duration_days"/>.</summary>
    public string end_date = "";

    public int event_rw_count;
    public int event_popup_level;
    public int event_popup_frequency;
    public int popup_max_count;

    /// <summary>The name of a <see cref="PopupPlacement"/>.</summary>
    public string popup_placement = "";
}
