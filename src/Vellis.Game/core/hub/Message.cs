/// <summary>
/// The static event hub through which components talk without knowing each other. A listener adds its handler when it is
/// enabled and removes it when it is disabled; a raiser calls <c>Event?.Invoke(...)</c>, and every handler runs at once,
/// in the order of adding. An event that carries a callback is a request, answered during the raise.
/// </summary>
public static partial class Message;
