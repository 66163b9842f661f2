namespace Quorbly.Shell;

public enum AmbientMusic { Sleep, Generic, Water }
