namespace Velmora;

public enum Vehicle { None = -1, Bicycle, Scooter, Yacht, Jeep, Helicopter }

