namespace Vael.Engine.Scenes;

public static class Time;
