// Places for console platform glue. Scenes may carry them; on this platform they do nothing.

public sealed class SonyGamePad : Component;

public sealed class SonyNpMain : Component;

public sealed class XboxOneMain : Component;

public sealed class XboxRestart : Component;
