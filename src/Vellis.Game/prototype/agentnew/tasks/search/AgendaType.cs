namespace AgentNew.Tasks;

/// <summary>Where a search starts. Only <see cref="PlayerRoom"/> and <see cref="RandomSection"/> plan a round from there.</summary>
public enum AgendaType { PlayerRoom, RoomCloseToPlayer, AlertedRoom, RandomSection, TotallyRandom }
